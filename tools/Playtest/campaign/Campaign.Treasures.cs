/*
 * Turns the treasureDiamonds budget, which Spend tops up before calling here, into draws on the
 * treasure screen; PayDiamonds books what each one cost.
 */
namespace Vantor.Playtest;

sealed partial class Campaign
{
    /// <summary>Draws treasures while the treasure budget pays for them.</summary>
    void SpendOnTreasures()
    {
        Open("Menu/Treasures");
        game.RunFor(0.6f);
        for (var taps = 0; taps < MostTapsAVisit; taps++)
        {
            if (TreasureDraw.Available == 0 || Math.Min(treasureDiamonds, Save.diamondCount) < TreasureDraw.Price) break;
            var paid = PayDiamonds(() =>
            {
                if (TapIfUsable("TreasureDrawn/Again") || TapIfUsable("DrawTreasure")) game.RunFor(0.6f);
            }, ref treasureDiamonds);
            // A round that cost nothing would only repeat itself, so the loop ends here instead of
            // running on to MostTapsAVisit.
            if (paid == 0) break;
            (spent.Treasures, spent.TreasuresDrawn) = (spent.Treasures + paid, spent.TreasuresDrawn + 1);
        }

        if (game.CanTap("TreasureDrawn/Done")) game.Tap("TreasureDrawn/Done");
        game.Tap("TreasureScreen/Close");
    }
}
