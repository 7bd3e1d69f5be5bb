namespace Vantor.Harness;

/// <summary>Turns on every auto-play option, summons what it can and calls the first wave; the game does the rest.</summary>
public sealed class AutoPlayer(Driver game) : BattlePlayer(game)
{
    protected override void Begin()
    {
        SetAutoPlay(Enum.GetValues<AutoOpt>());
        SummonWhileAffordable();
    }

    protected override void TakeTurn()
    {
        if (UIMissionScreen.IsShown || UIRandomUnitScreen.IsShown || WeaponGenManager.InTargetSelectionMode())
            Game.AnswerPopups();
        else CallWave();
    }
}
