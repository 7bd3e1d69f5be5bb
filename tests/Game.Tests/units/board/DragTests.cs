/*
 * Plays drags, drops and taps on the board through the pointer and checks which heroes are left,
 * where they stand and what is selected. The constructor starts a stage and waits for the camera,
 * because gestures turn tiles into screen points and need it at rest. Most tests build heroes on
 * numbered tiles, make a gesture and end in AssertWhole, which compares the tower list, the scene
 * and the tiles with one another.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class DragTests
{
    readonly HeadlessGame game = new();

    public DragTests()
    {
        game.StartStage();
        game.WaitForCamera();
    }

    static List<UnitTower> Board => TowerManager.GetActiveTowerList();

    [Fact]
    public void TwinsGlowAndMergeIntoOneHeroOfTheNextClass()
    {
        // The kind is noted before the drag, as this hero is gone from its tile after the merge.
        var kind = Build("orc1", 10).prefabID;
        var (twin, third, other) = (Build("orc1", 13), Build("orc1", 20), Build("elf1", 21));
        game.PressAt(OverTile(10));
        Assert.Equal((true, false), (Glows(twin), Glows(other)));

        game.MoveTo(OverTile(13));
        game.Release();
        Assert.Null(HeroOn(10));
        Assert.Equal(UnitTower._TowerLevel.Lv2, HeroOn(13)!.towerLevel);
        // Three heroes of this kind were built and two went into the merge, so only the one on
        // tile 20 still counts.
        Assert.Equal((1, 1), (TowerManager.CountTowers(kind), MissionManager.instance.mergeCount));
        Assert.False(Glows(third));
        Assert.Null(SelectControl.GetSelectedUnit());
        AssertWhole(heroes: 3);
    }

    /// <summary>
    /// A fifth-class pair glows only once a hero of the sixth class is owned, and a sixth-class
    /// pair has no class left to rise to.
    /// </summary>
    [Theory]
    [InlineData("orc4", false, true)]
    [InlineData("orc5", false, false)]
    [InlineData("orc5", true, true)]
    [InlineData("orc6", true, false)]
    public void OnlyATwinThatCouldBeMergedGlows(string key, bool sixthClassOwned, bool glows)
    {
        // Classes are counted from zero here, so index 5 is the sixth.
        if (sixthClassOwned) UnitManager.instance.genUnlockUnit[5].Add(UnitManager.instance.genEnableUnit[5][0]);
        Build(key, 10);
        var twin = Build(key, 13);

        game.PressAt(OverTile(10));
        Assert.Equal(glows, Glows(twin));
    }

    [Fact]
    public void AMovedHeroKeepsItsWeaponAndItsSynergy()
    {
        UIControl.HandOverWeapon(Build("orc1", 10), 3);
        // A second, different orc gives the race two kinds, so the damage noted below can include
        // a synergy as well as the weapon.
        Build("orc2", 0);
        game.Step(3);
        var damage = HeroOn(10)!.GetDamageMax();

        game.DragHero(10, 29);
        Assert.Null(HeroOn(10));
        Assert.Equal(damage, HeroOn(29)!.GetDamageMax());
        AssertWhole(heroes: 2);
    }

    /// <summary>
    /// All three drops send the hero back to its tile. Only the fifth-class pair, which matches but
    /// lacks an owned sixth-class hero, leaves the target selected.
    /// </summary>
    [Theory]
    [InlineData("orc1", "elf1", false)]
    [InlineData("orc6", "orc6", false)]
    [InlineData("orc5", "orc5", true)]
    public void ADropThatCannotMergeLeavesBothHeroes(string dragged, string target, bool selectsTarget)
    {
        var (one, other) = (Build(dragged, 10), Build(target, 13));
        game.DragHero(10, 13);

        Assert.Equal((one, other), (HeroOn(10), HeroOn(13)));
        Assert.Equal(selectsTarget ? other : null, SelectControl.GetSelectedUnit());
        AssertWhole(heroes: 2);
    }

    /// <summary>
    /// Tile 12 is empty and makes the drop a move; tile 13 holds a twin and makes it a merge. Both
    /// hold off taps for a moment, and 0.2 seconds later the same touch selects.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void ATouchRightAfterADropIsNoTap(int tile)
    {
        Build("orc1", 10);
        Build("orc1", 13);
        game.Drag(OverTile(10), OverTile(tile));
        game.TapAt(OverTile(tile));
        Assert.Null(SelectControl.GetSelectedUnit());

        game.RunFor(0.2f);
        game.TapAt(OverTile(tile));
        Assert.Same(HeroOn(tile), SelectControl.GetSelectedUnit());
    }

    [Fact]
    public void ATapSelectsWithARingAsWideAsTheRangeAndTheGroundClearsIt()
    {
        var hero = Build("elf1", 12);
        var ring = SelectControl.instance.rIndicator.line;
        // This drop leaves the hero on tile 12 and selects nothing. The tap after it works without
        // a wait, unlike one after a move or a merge.
        game.Drag(OverTile(12), Over(new(0, 0, 3.7f)));
        Assert.Null(SelectControl.GetSelectedUnit());

        game.TapAt(OverTile(12));
        Assert.Same(hero, SelectControl.GetSelectedUnit());
        Assert.True(ring.IsRunning);
        // The points run along the middle of the line, so half its width is added to measure the
        // outer edge, which has to lie at the attack range.
        Assert.All(ring.Points, point =>
            Assert.Equal(hero.GetAttackRange(), Vector3.Distance(point, hero.GetPos()) + ring.StartWidth / 2, 0.001f));

        game.TapAt(OverTile(32));
        Assert.False(ring.IsRunning);
        AssertWhole(heroes: 1);
    }

    [Theory]
    [InlineData("rerolled", 1)]
    [InlineData("weapon offered", 1)]
    [InlineData("lost", 1)]
    [InlineData("left", 0)]
    public void AnInterruptedDragNeitherLosesNorDoublesItsHero(string interruption, int heroes)
    {
        Build("orc1", 10);
        game.PressAt(OverTile(10));
        game.MoveTo(OverTile(13));

        if (interruption == "rerolled") UnitManager.instance.RandomAllUnitUpgrade(0);
        if (interruption == "weapon offered") TowerManager.CreateDragNDropWeapob(0);
        if (interruption == "lost") BattleShortcuts.Lose();
        if (interruption == "left") game.LeaveBattle();
        // The pointer is released only after the interruption, when the drag it belonged to may be
        // over; this late release must not drop a hero on tile 13.
        game.Release();

        Assert.Null(HeroOn(13));
        AssertWhole(heroes);
    }

    [Fact]
    public void AFreeFormHeroIsPaidForAndStandsWhereverThereIsRoom()
    {
        // The mode is set while the maze loads, and the new scene then needs its own stage start
        // and camera wait.
        game.LoadMaze(roots => roots.Find<TowerManager>().freeFormMode = true);
        game.StartStage();
        game.WaitForCamera();
        BattleShortcuts.SetGold(25);
        GameManager.instance.playUI.Require("Battle").SetActive(false);
        Vector3 first = new(-2, 0, -3.3f), second = new(1.2f, 0, -3.3f);

        DragIn(first);
        // Only 0.4 away from the first hero there is no room, so this one is neither built nor
        // paid for: 25 gold falls to 15 once, not twice.
        DragIn(first + new Vector3(0.4f, 0, 0));
        Assert.Equal(15, RscManager.Gold);

        game.Drag(OnScreen(first), OnScreen(second));
        Assert.True(Vector3.Distance(second, Board[0].GetPos()) < 0.01f);
        // After the change of form the hero must still be found at the place it was dragged to.
        Assert.True(Board[0].ChangeOther(0));
        Assert.Same(Board[0], TowerManager.GetSelectInfo(OnScreen(second)).GetTower());
        AssertWhole(heroes: 1);

        void DragIn(Vector3 place)
        {
            // The pointer goes down before the hero is made, so that the new hero has a held
            // pointer to follow until the release.
            game.PressAt(OnScreen(Vector3.Zero));
            TowerManager.CreateDragNDropTower(Tower_DB.GetList()[0]);
            game.MoveTo(OnScreen(place));
            game.Release();
            game.RunFor(0.2f);
        }
    }

    [Theory]
    [InlineData(10, "towermove")]
    [InlineData(13, "towerMerge")]
    [InlineData(20, "towermergeNot")]
    public void TheDragLabelSaysWhatADropWouldDo(int tile, string term)
    {
        UIControl.instance.buildMode = UIControl._BuildMode.DragNDrop;
        var label = new Label();
        // The test puts up its own overlay and label, so the label's text and state come from the
        // drag alone.
        Scene.Add(new SceneObject("Overlay")
            .With(new Widget(), new Canvas(), new UIDnDStatusOverlay { dndLabel = label })
            .WithChildren(new SceneObject("Label").With(new Widget(), label)));
        Build("orc1", 10);
        Build("orc1", 13);
        Build("elf1", 20);

        game.PressAt(OverTile(10));
        game.MoveTo(OverTile(tile));
        Assert.Equal((true, Localization.Get(term)), (label.IsRunning, label.Text));

        game.Release();
        game.RunFor(0.2f);
        Assert.False(label.IsRunning);
    }

    static bool Glows(UnitTower hero) => hero.Owner.GetInChildren<ModelView>()!.Emission != Color.Black;

    static void AssertWhole(int heroes)
    {
        Assert.Equal(heroes, Board.Count);
        // Inactive objects are searched too, so a hidden hero or a drag copy left in the scene
        // fails here even when the board's count is right.
        Assert.Equal(Board.ToHashSet(), [.. Scene.FindAll<UnitTower>(includeInactive: true)]);
        Assert.All(Board, hero => Assert.True(hero.Owner.IsActive));
        // The link is checked both ways: the hero names its platform and tile, and that tile must
        // name the same hero.
        Assert.All(Board, hero => Assert.Same(hero, hero.buildPlatform!.GetNode(hero.nodeID).GetTower()));
    }
}
