namespace Vantor.Harness;

/// <summary>
/// Summons two heroes and then only calls each wave, for a battle of a stage waits for its player between waves.
/// Whatever opens is closed by its own close button, so that the battle runs on.
/// </summary>
public sealed class IdlePlayer(Driver game) : BattlePlayer(game)
{
    protected override void Begin()
    {
        SetAutoPlay();
        SummonWhileAffordable(most: 2);
    }

    protected override void TakeTurn()
    {
        if (UIRandomUnitScreen.IsShown || UIRandomBuffScreen.IsShown || UIMissionScreen.IsShown)
        {
            Game.RunFor(0.4f);
            if (UIMissionScreen.IsShown) Game.Tap("MissionList/Resume");
            else if (UIRandomBuffScreen.IsShown) Game.Tap("WeaponOffer/Close");
            else if (UIRandomUnitScreen.IsShown) Game.Tap("HeroOffer/Close");
        }
        else if (WeaponGenManager.InTargetSelectionMode())
        {
            Game.AnswerPopups();
        }
        else
        {
            CallWave();
        }
    }
}
