/*
 * Checks how heroes reach the board other than by a drag: brought by the scene, shown as a sample,
 * or added to the list of kinds that can be built. New objects are given a few frames before the
 * board is read, as they take their places while the game runs.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public class PlacingTests
{
    readonly HeadlessGame game = new();

    public PlacingTests()
    {
        game.StartStage();
        game.WaitForCamera();
    }

    static BuildPlatform Tiles => TowerManager.MainPlatform!;

    [Fact]
    public void AHeroThatTheSceneBringsTakesTheTileUnderItOrGetsItsOwn()
    {
        var (kind, tile, aside) = (Tower_DB.GetList()[0], Tiles.GetNode(12).pos, new Vector3(0, 0, -6));
        // This hero stands slightly off the middle of tile 12 and is moved onto it. The other, at
        // z -6, keeps its position and gets a platform of its own.
        var near = Template.Instantiate(kind, tile + new Vector3(0.2f, 0, 0.1f), Quaternion.Identity);
        var far = Template.Instantiate(kind, aside, Quaternion.Identity);
        game.Step(3);

        Assert.Equal([near, far], TowerManager.GetActiveTowerList());
        Assert.Equal((near, tile, aside), (HeroOn(12), near.GetPos(), far.GetPos()));
        Assert.NotSame(Tiles, far.buildPlatform);
    }

    [Fact]
    public void ASampleIsSelectedButNeverJoinsTheBoard()
    {
        var kind = Tower_DB.GetList()[0];
        TowerManager.ShowSampleTower(kind.prefabID, new(Tiles, 12));
        game.Step(3);
        Assert.Equal(kind.prefabID, SelectControl.GetSelectedUnit()!.prefabID);
        Assert.Empty(TowerManager.GetActiveTowerList());

        TowerManager.HideSampleTower();
        Assert.Null(SelectControl.GetSelectedUnit());
        // Inactive objects count as well, so hiding the sample has to remove it from the scene and
        // not just switch it off.
        Assert.Empty(Scene.FindAll<UnitTower>(includeInactive: true));
    }

    [Fact]
    public void ANewKindIsAppendedOrTakesAnothersPlace()
    {
        var (kinds, buildable) = (Tower_DB.GetList(), TowerManager.GetBuildableList());
        // The list is cut down in place to its first kind. Appending the second gives 0, 1;
        // putting the third in place of the first gives 2, 1; the unknown id 9999 changes nothing.
        buildable.RemoveRange(1, buildable.Count - 1);
        TowerManager.AddBuildable(kinds[1].prefabID);
        TowerManager.AddBuildable(kinds[2].prefabID, replacePID: kinds[0].prefabID);
        TowerManager.AddBuildable(prefabID: 9999);

        Assert.Equal([kinds[2], kinds[1]], buildable);
    }
}
