/*
 * Tests the build bar in its two modes, dragging a hero off a button and opening the bar for a
 * tile. StartWithBars sets the mode, SetGold fixes the purse, and the outcome is read from the
 * hero on a tile and the gold left. Build places heroes without charging for them, so the gold
 * changes by what the bar sells. Further tests cover the blocked route and a kind added during
 * battle.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public sealed class BuildBarTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void A_shipped_stage_shows_neither_bar()
    {
        game.StartStage();
        game.Step(3);

        Assert.False(Widgets.IsShown("BuildBar") || Widgets.IsShown("AbilityBar"));
    }

    [Fact]
    public void A_hero_dragged_off_the_bar_is_paid_for_up_to_its_limit_and_the_purse()
    {
        game.StartWithBars(input => input.buildMode = UIControl._BuildMode.DragNDrop);
        var kinds = TowerManager.GetBuildableList();
        kinds[1].limitInScene = 1;
        // The gold covers two heroes, 25 - 20 = 5. Tile 19 stays empty because of the limit of 1,
        // tile 21 because 5 does not pay for a third.
        BattleShortcuts.SetGold(25);

        DragOnto(1, tile: 18);
        DragOnto(1, tile: 19);
        DragOnto(2, tile: 20);
        DragOnto(2, tile: 21);

        Assert.Equal([kinds[1].key, null, kinds[2].key, null], new[] { 18, 19, 20, 21 }.Select(tile => HeroOn(tile)?.key));
        Assert.Equal(5, RscManager.Gold);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_bar_opened_for_a_tile_builds_there_and_by_touch_only_on_the_second_tap(bool touch, bool circular)
    {
        game.StartWithBars(input => (input.touchMode, input.usePieMenuForBuild) = (touch, circular));
        BattleShortcuts.SetGold(10);
        game.OpenBuildBar(20);

        // With a mouse, hovering brings up the preview; by touch the first tap has to do it.
        // Neither builds anything or costs gold yet.
        if (touch) game.Tap("BuildBar/Button3");
        else game.Hover("BuildBar/Button3");
        Assert.Null(HeroOn(20));
        Assert.True(SelectControl.GetSelectedUnit() is UnitTower { isPreview: true });

        game.Tap("BuildBar/Button3");
        Assert.Equal((TowerManager.GetBuildableList()[3].key, 0), (HeroOn(20)?.key, RscManager.Gold));
        Assert.False(Widgets.IsShown("BuildBar"));
        // The preview is a UnitTower in the scene as well, so it must be gone once the real hero
        // stands.
        Assert.DoesNotContain(Scene.FindAll<UnitTower>(), hero => hero.isPreview);

        // A tap on a different tile closes the bar that was opened for tile 21.
        game.OpenBuildBar(21);
        game.TapAt(OverTile(39));
        Assert.False(Widgets.IsShown("BuildBar"));
    }

    [Theory]
    [InlineData(UIControl._BuildMode.DragNDrop)]
    [InlineData(UIControl._BuildMode.PointNBuild)]
    public void No_hero_is_put_where_it_would_cut_every_route(UIControl._BuildMode mode)
    {
        game.StartWithBars(input => input.buildMode = mode);
        BattleShortcuts.SetGold(30);
        // The gap is the last way through once the heroes below stand on both sides of it. The
        // hero on tile 10 is there to be dragged in later.
        var (gap, hero) = (MazeFixture.Entry + 1, Build("orc1", 10));
        Build("orc1", MazeFixture.Entry - 8);
        Build("orc1", MazeFixture.Entry + 8);
        game.Step(2);

        if (mode == UIControl._BuildMode.DragNDrop)
        {
            DragOnto(1, gap);
        }
        else
        {
            game.OpenBuildBar(gap);
            // In this mode the button is already disabled when the bar opens, and tapping it all
            // the same must build nothing.
            Assert.False(Widgets.Require("BuildBar/Button1").Require<Button>().Interactable);
            game.Tap("BuildBar/Button1");
        }

        // Moving a hero is held to the same rule as building one: it stays on tile 10, and the 30
        // gold are untouched.
        game.DragHero(10, gap);
        Assert.Equal((null, hero, 30), (HeroOn(gap), HeroOn(10), RscManager.Gold));
    }

    [Theory]
    [InlineData(UIControl._BuildMode.DragNDrop)]
    [InlineData(UIControl._BuildMode.PointNBuild)]
    public void A_kind_made_buildable_in_battle_gets_its_button_at_once(UIControl._BuildMode mode)
    {
        game.StartWithBars(input => input.buildMode = mode);
        BattleShortcuts.SetGold(1000);
        // The bar is already open when the kind is added, so it has to take up the new button
        // while it is shown.
        if (mode == UIControl._BuildMode.PointNBuild) game.OpenBuildBar(20);
        var newcomer = Tower_DB.GetList()[TowerManager.GetBuildableList().Count];

        TowerManager.AddBuildable(newcomer.prefabID);
        // The count is read again after the addition, which makes this the last button. No frame
        // is stepped before its image is checked.
        var button = $"BuildBar/Button{TowerManager.GetBuildableList().Count - 1}";
        Assert.Equal(newcomer.icon, Widgets.Require($"{button}/Image").Require<Image>().Sprite);

        if (mode == UIControl._BuildMode.DragNDrop)
            game.Drag(Widgets.Require(button).Require<Widget>().ScreenRect.Center, OverTile(20));
        else game.Tap(button);
        game.RunFor(0.2f);
        Assert.Equal(newcomer.key, HeroOn(20)?.key);
    }

    void DragOnto(int button, int tile)
    {
        game.Drag(Widgets.Require($"BuildBar/Button{button}").Require<Widget>().ScreenRect.Center, OverTile(tile));
        // Gives the drop a moment to take effect before the board is read or the next drag begins.
        game.RunFor(0.2f);
    }
}
