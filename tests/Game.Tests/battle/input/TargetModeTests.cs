/*
 * Plays the pointer gestures by which a player gives a weapon to a hero or aims an ability. The
 * tests start a battle, place heroes on numbered tiles, switch targeting on through UnitManager or
 * UIControl, and then press, drag or tap over tiles. Afterwards they check both the effect and
 * whether targeting mode has ended.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class TargetModeTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void AnOfferedWeaponGoesToALitHeroForThisBattleOnly()
    {
        StartBattle();
        var (armed, unarmed) = (Build("orc1", 10), Build("elf1", 13));
        UIControl.HandOverWeapon(armed, 0);
        game.Step(3);
        var (damage, owned) = (unarmed.GetDamageMax(), game.Save.heroWeaponList.Count);
        TowerManager.CreateDragNDropWeapob(40);
        UnitManager.instance.EnableSelectWeapon();

        // While a weapon waits for its target, dragging moves no hero, and tapping a hero that
        // already has a weapon neither adds one nor ends the mode.
        game.DragHero(10, 11);
        game.TapAt(OverTile(10));
        Assert.Same(armed, HeroOn(10));
        Assert.Single(armed.weponHeroList);
        Assert.True(UIControl.InTargetSelectionMode());

        game.TapAt(OverTile(13));
        Assert.Equal(40, Assert.Single(unarmed.weponHeroList).weaponIdx);
        Assert.NotEqual(armed.weponHeroList[0].keyIdx, unarmed.weponHeroList[0].keyIdx);
        Assert.True(unarmed.GetDamageMax() > damage);
        Assert.False(UIControl.InTargetSelectionMode());
        // The saved weapon list keeps its length, so the offered weapon is not added to what the
        // player owns.
        Assert.Equal(owned, game.Save.heroWeaponList.Count);
    }

    [Fact]
    public void AWaitingWeaponFollowsTheBoardAndDoesNotOutlastTheBattle()
    {
        StartBattle();
        Build("orc1", 10);
        TowerManager.CreateDragNDropWeapob(0);
        UnitManager.instance.EnableSelectWeapon();

        UnitManager.instance.RandomAllUnitUpgrade(0);
        // The hero is looked up by tile again, because the upgrade may have put another unit there
        // than the one built above.
        Assert.True(HeroOn(10)!.Owner.Require<EmissionChanger>().setEmission);

        game.LeaveBattle();
        Assert.False(UIControl.InTargetSelectionMode());
    }

    [Theory]
    [InlineData(UIControl._TargetMode.DragNDrop, 1)]
    [InlineData(UIControl._TargetMode.SelectNDeploy, 0)]
    public void AnAbilityFiresOnTheReleaseOrOnTheNextClick(UIControl._TargetMode mode, int usesAfterTheFirstRelease)
    {
        game.LoadMaze(roots =>
        {
            roots.Find<UIControl>().targetMode = mode;
            roots.Add(new SceneObject("Abilities").With(new AbilityManager()));
        });
        StartBattle();
        var ability = AbilityManager.GetAbility(0);

        // The press comes before the ability is selected, so the release ends a drag. In DragNDrop
        // that release fires and the later tap adds nothing; in SelectNDeploy only the tap fires.
        // Both modes end at one use.
        game.PressAt(OverTile(10));
        UIControl.SelectAbility(0);
        game.RunFor(0.3f);
        game.Release();
        Assert.Equal(usesAfterTheFirstRelease, ability.useCount);

        game.TapAt(OverTile(20));
        Assert.Equal(1, ability.useCount);
        Assert.False(UIControl.InTargetSelectionMode());
    }

    [Fact]
    public void APressOnTheInterfaceReachesNeitherTheHeroNorTheCameraBehindIt()
    {
        StartBattle();
        var hero = Build("orc1", 10);
        Scene.Add(new SceneObject("Cover").With(new Widget(), new Canvas(), new Panel { BlocksPointer = true }));

        game.DragHero(10, 13);
        game.TapAt(OverTile(10));
        Assert.Same(hero, HeroOn(10));
        Assert.Null(SelectControl.GetSelectedUnit());
        // Equal positions mean that the drag did not pan the camera either.
        Assert.Equal(CameraControl.instance.initT, CameraControl.instance.positionT);
    }

    void StartBattle()
    {
        game.StartStage();
        game.WaitForCamera();
    }
}
