/*
 * Checks that the scenery follows the stage being fought, not the one selected in the save, until
 * the battle is left.
 */
namespace Vantor.Tests;

public sealed class PlaceViewTests
{
    readonly HeadlessGame game = new();

    [Fact]
    public void A_battle_keeps_its_place_when_a_win_selects_the_next_stage()
    {
        game.StartStage(6);
        game.Save.curStage = game.Save.lastStage = 7;
        Assert.Equal("places/desert", Shown());

        game.LeaveBattle();
        Assert.Equal("places/snow", Shown());

        game.StartInfinite();
        Assert.Equal("places/rift", Shown());
    }

    string Shown()
    {
        // One frame must pass before the view reflects a change.
        game.Step();
        return PlaceView.instance.Owner.Require<ModelView>().Model;
    }
}
