/*
 * Writes out the steps of each tutorial and attaches them to the screens they explain. Attach
 * calls Write once per topic, which makes a TutorialScript, lets the topic's method add its steps
 * in playing order, and returns the panel that holds them. The steps are only built at that point:
 * their paths are looked up when a spotlight asks for its area, so a step may name a widget that
 * does not exist yet. The actions come from the UITutorial that the script creates.
 */
namespace Vantor;

/// <summary>The steps of the game's ten tutorials.</summary>
public static class Tutorials
{
    /// <summary>Half the width, and the height, of the room that a hero takes in the world.</summary>
    const float HeroReach = 0.8f, HeroHeight = 1.4f;

    /// <summary>Puts each tutorial on its screen, and answers their overlays, which belong above all screens.</summary>
    public static SceneObject Attach(SceneObject lobby, SceneObject battle)
    {
        // Mind the names: UIWeaponScreen carries the hero tutorials, and UIHeroWeaponScreen the
        // weapon ones.
        var heroes = lobby.GetInChildren<UIWeaponScreen>()!;
        var weapons = lobby.GetInChildren<UIHeroWeaponScreen>()!;
        return Stack(
                Write(TutorialTopic.Battle, battle, Battle),
                Write(TutorialTopic.Missions, battle.Require("MissionList"), Missions),
                Write(TutorialTopic.Stages, lobby.GetInChildren<UIStageScreen>()!.Owner, Stages),
                Write(TutorialTopic.Heroes, heroes.Owner, Heroes),
                Write(TutorialTopic.Sets, heroes.setInfoSlot, Sets),
                Write(TutorialTopic.Weapons, weapons.Owner, Weapons),
                Write(TutorialTopic.WeaponMerge, weapons.Owner.Require("MergePanel"), WeaponMerge),
                Write(TutorialTopic.Treasures, lobby.Require("TreasureScreen"), Treasures),
                Write(TutorialTopic.Farm, lobby.GetInChildren<UIFarmScreen>()!.Owner, Farm),
                Write(TutorialTopic.Shop, lobby.Require("ShopScreen"), Shop))
            .Named("Tutorial");
    }

    /// <summary>
    /// The script adds the UITutorial to the given screen, while its panel goes back to Attach for
    /// the common overlay.
    /// </summary>
    static SceneObject Write(TutorialTopic topic, SceneObject screen, Action<TutorialScript, UITutorial> steps)
    {
        var script = new TutorialScript(topic, screen);
        steps(script, script.Tutorial);
        return script.Tutorial.tutorialPanel;
    }

    /// <summary>
    /// Summons two heroes, waits for their merge, and ends by starting a wave.
    /// </summary>
    static void Battle(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialGoal", "Status");
        steps.Press("TutorialSummon", "Summon", actions.AddUnit);
        steps.Press("TutorialSummonTwin", "Summon", actions.AddUnit);
        // Adds no step to the list. It supplies the arrow and the light for the merge, and that
        // light has no onMissing, so it does not move on when there are no heroes.
        steps.ShowDrag("TutorialDrag", AroundHeroes);
        steps.Tell("TutorialMerged", AroundHeroes);
        steps.Press("TutorialSummonMore", "Summon", actions.AddUnit);
        steps.Tell("TutorialSynergies", "Hud/LeftSide");
        steps.Tell("TutorialHelpers", "Actions");
        steps.Press("TutorialWave", "NextWave", actions.StartWave);
    }

    static void Missions(TutorialScript steps, UITutorial actions) => steps.Tell("TutorialMissionList", "Rows");

    static void Stages(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialWelcome", "Window");
        steps.Press("TutorialInfinite", "StageInfiniteTab", actions.OnClickInfiBtn);
        steps.Press("TutorialTickets", "StageTab", actions.OnClickStageBtn);
        steps.Press("TutorialStart", "Start", actions.StartStage);
    }

    static void Heroes(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialRoster", "Class1");
        steps.Give("TutorialHeroDraw", "DrawHero", Tone.Amber, actions.PurchaseHero);
        // The popup is closed before the next step opens, as that step lights a control of the
        // screen behind it. The given action replaces the usual click sound.
        steps.Tell("TutorialHeroDrawn", "HeroDrawn/Row", () => UIWeaponScreen.instance.OnCloseHeroPopup());
        steps.Give("TutorialLevelUp", "Info/LevelUp", Tone.Green, actions.OnLevelUp);
        steps.Press("TutorialHeroWeapon", "Care/Weapon", actions.OnSelectWeapon);
        steps.Press("TutorialEquip", "EquipButton", actions.EquipWeapon);
    }

    static void Sets(TutorialScript steps, UITutorial actions) => steps.Tell("TutorialSetList", "Set0");

    static void Weapons(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialBag", "Capacity");
        steps.Give("TutorialWeaponDraw", "Draw", Tone.Amber, actions.PurchaseBtn);
        // Leaving this last step also closes the draw result.
        steps.Tell("TutorialWeaponDrawn", "DrawResult/Card", () => UIHeroWeaponScreen.instance.ClosePopup());
    }

    static void WeaponMerge(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialMergeOdds", "Outlook");
        // Has no button of its own: the control is switched on for the step and must move the
        // tutorial on. It needs at least one child, to which Reveal adds the scaling.
        steps.Reveal("TutorialMergeFree", actions.Owner.Require("TutorialStep"));
    }

    static void Treasures(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialShelf", "Shelf/Item0");
        steps.Tell("TutorialChest", "DrawTreasure");
    }

    /// <summary>
    /// If a lit widget is missing or fully transparent, its area is empty, and after half a second
    /// the spotlight goes on to the next step.
    /// </summary>
    static void Farm(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialHarvest", "Building0");
        steps.Tell("TutorialFarmUpgrade", "Building0/Upgrade");
    }

    static void Shop(TutorialScript steps, UITutorial actions)
    {
        steps.Tell("TutorialShopTabs", "Tabs");
        steps.Tell("TutorialShopGold", "Bundles/Button");
    }

    /// <summary>The part of the screen that shows the heroes on the board; empty when there are none.</summary>
    static Rect AroundHeroes()
    {
        // Starts inside out, so the first hero sets both corners, and with no heroes min.X stays
        // above max.X and the result is empty.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var camera = Camera.Main!;
        foreach (var hero in TowerManager.GetActiveTowerList())
        {
            // Measured along the camera's own axes, so the box stands upright on the screen. Each
            // hero takes 0.8 to either side and below its position and 1.4 above, which is 1.6 by
            // 2.2 in the world.
            var (side, up) = (camera.Owner.Right * HeroReach, camera.Owner.Up);
            min = Vector2.Min(min, camera.WorldToScreen(hero.GetPos() - side - up * HeroReach).AsVector2());
            max = Vector2.Max(max, camera.WorldToScreen(hero.GetPos() + side + up * HeroHeight).AsVector2());
        }

        return min.X < max.X ? Rect.Between(min, max) : default;
    }
}
