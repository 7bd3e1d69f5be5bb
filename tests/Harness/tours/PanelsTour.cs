/*
 * Starts a battle and goes through its panels, then its offers, and ends with a crowded board. The
 * three parts share one running battle, so each has to close what it opened and leave the board
 * usable for the next. Most steps are taps, but some offers are raised by direct calls to the
 * managers.
 */
namespace Vantor.Harness;

/// <summary>The panels and offers of a battle, and at last a full board under fire.</summary>
public sealed class PanelsTour : Tour
{
    const int FirstTile = 9, TwinTile = 14;

    protected override void Walk()
    {
        // Raises the count to at least 4 and never lowers it: 2 becomes 4, while 6 stays.
        Game.Save.chestCount = Math.Max(Game.Save.chestCount, 4);
        GameManager.instance.StartStage(Game.Save.curStage);
        Look("missions", 1.2f);
        Game.DismissMissions();

        Visit("Actions/Auto", "auto");
        Visit("Tools/Perk", "perks");
        Visit("Tools/View", "view");
        UsePanels();
        Offers();
        CrowdedBattle();
    }

    // Each by pointer, to and fro, so that the battle goes on as it was.
    void UsePanels()
    {
        Game.Tap("Actions/Auto");
        Game.Tap("AutoMerge");
        Look("auto-merge");
        // The second tap undoes the first, so that merging does not disturb the twins built later.
        Game.Tap("AutoMerge");
        Game.Tap("AutoPlay/Close");

        Game.Tap("Tools/Perk");
        Game.Tap("Perks/Item3");
        Look("perk-chosen");
        Game.Tap("Perks/Close");

        Game.Tap("Tools/View");
        Game.Tap("ViewCorner");
        Game.Tap("ViewDrawer/Outside");
        Look("corner", 1.5f);
        Game.Tap("Tools/View");
        // Goes back to the front view, and the wait after closing gives the camera time before the
        // board is tapped again.
        Game.Tap("ViewFront");
        Game.Tap("ViewDrawer/Close");
        Game.RunFor(1.5f);
    }

    void Offers()
    {
        // Two of one kind, placed on fixed tiles, so the board does not depend on chance here.
        var kind = UnitManager.instance.GetUnitTower(0, 0);
        BoardGestures.Build(kind, FirstTile);
        BoardGestures.Build(kind, TwinTile);

        Game.Tap("Presents/Hero");
        Look("present");
        Game.Tap("Popups/Ok");
        Look("hero-offer");
        Visit("HeroOffer/Info", "hero-info");
        Game.Tap("HeroOffer/Offer0");

        WeaponGenManager.instance.PopupRandomWeaponPanel();
        Look("weapon-offer");
        Game.Tap("WeaponOffer/Offer0");
        Look("weapon-target");
        // Finds the hero to receive the weapon by its emission flag, which has to be set while the
        // target is being chosen; First throws if no hero has it.
        var carrier = TowerManager.GetActiveTowerList()
            .First(hero => hero.Owner.Require<EmissionChanger>().setEmission);
        Game.TapAt(BoardGestures.Over(carrier.GetPos()));
        Look("unit");
        Game.Tap("UnitPanel/Weapon0");
        Look("carried-weapon");
        Game.Back();
        Game.Back();
    }

    void CrowdedBattle()
    {
        Game.ClearWaves(3);
        foreach (var kind in Tower_DB.GetList().Where(kind => kind.towerLevel < UnitTower._TowerLevel.Lv6))
        {
            // Raises the hero offer partway, at each Lv2 kind, while the loop goes on filling the
            // board, so the offer is seen over a full one.
            if (kind.towerLevel == UnitTower._TowerLevel.Lv2) UnitManager.instance.PopupRandomUnitPanel(0);
            TowerManager.CreateTowerRandomPosition(kind);
        }

        Look("hero-offer-full");
        Game.Tap("HeroOffer/Close");
        // Asks for the mission check directly, so that the panel opened next reflects the crowded
        // board.
        MissionManager.instance.CheckMission();
        Visit("Actions/Missions", "missions-later");
        Game.RunFor(4);
        Game.Tap("NextWave");
        Look("crowded", 4);
        Game.Tap("Meter/More");
        Look("meter");
        Game.Tap("Meter/Fewer");
        Game.Tap("Meter/Hide");
        Look("meter-hidden");
    }
}
