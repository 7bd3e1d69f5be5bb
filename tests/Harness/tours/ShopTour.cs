/*
 * Taps through the bundles, one purchase and the two currency tabs, in that order.
 */
namespace Vantor.Harness;

/// <summary>The shop's tabs and a purchase, or the refusal of one.</summary>
public sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        Game.Tap("Menu/Shop");
        Look("bundles");
        Game.Tap("Package4/Button");
        Look("ask");
        Game.Tap("MessagePopup/Ok");
        // Only a played save has a delivery to look at and leave; otherwise the tabs follow
        // straight after Ok.
        if (Setting.WellPlayed)
        {
            Look("delivered");
            Game.Back();
        }

        Game.Tap("RubyTab");
        Look("rubies");
        Game.Tap("DiamondTab");
        Look("diamonds");
        if (Widgets.IsShown("ShopScreen/Law")) Visit("ShopScreen/Law", "law");
    }
}
