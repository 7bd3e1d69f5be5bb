/*
 * Looks at the treasure shelf and one chosen item, then visits the odds and the draw from there.
 */
namespace Vantor.Harness;

/// <summary>The treasure screen and its popups.</summary>
public sealed class TreasuresTour : Tour
{
    protected override void Walk()
    {
        Game.Tap("Menu/Treasures");
        Look("shelf");
        Game.Tap("Shelf/Item4");
        Look("chosen");
        Visit("TreasureScreen/Odds", "odds");
        Visit("DrawTreasure", "draw");
    }
}
