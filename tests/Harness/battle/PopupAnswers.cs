namespace Vantor.Harness;

/// <summary>Answers, by pointer, the popups that a battle opens by itself.</summary>
public static class PopupAnswers
{
    /// <summary>Waits for the mission list that opens a battle, and closes it.</summary>
    public static void DismissMissions(this Driver game)
    {
        game.RunUntil(() => UIMissionScreen.IsShown, withinSeconds: 5);
        game.Tap("MissionList/Resume");
        game.Step();
    }

    /// <summary>Takes the first card of an open offer, and gives a weapon to the strongest hero who is lit.</summary>
    public static void AnswerPopups(this Driver game)
    {
        // The battle goes on under most popups, and closes them if it ends before the window has settled.
        if (!UIMissionScreen.IsShown && !UIRandomUnitScreen.IsShown && !WeaponGenManager.InTargetSelectionMode())
            return;
        game.RunFor(0.4f);

        if (UIMissionScreen.IsShown) game.Tap("MissionList/Resume");
        else if (UIRandomBuffScreen.IsShown) game.Tap("WeaponOffer/Offer0");
        else if (UIRandomUnitScreen.IsShown) game.Tap(TowerManager.IsFull ? "HeroOffer/Close" : "HeroOffer/Offer0");
        else if (WeaponGenManager.InTargetSelectionMode()) game.TapAt(BoardGestures.Over(StrongestLit().GetPos()));
    }

    static UnitTower StrongestLit() => TowerManager.GetActiveTowerList()
        .Where(hero => hero.Owner.Require<EmissionChanger>().setEmission).MaxBy(hero => hero.GetUnitPower())!;
}
