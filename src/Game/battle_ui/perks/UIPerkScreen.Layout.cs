/*
 * Lays out the perk screen: a scrolling grid of items on the left, and on the right a card with
 * the selected perk's details above the count of purchased perks. The references taken here are
 * what OnItem, UpdateList and ShowCost write to. The grid and the cost row start empty and are
 * filled by BuildItems and ShowCost.
 */
namespace Vantor;

public sealed partial class UIPerkScreen : IHasLayout
{
    /// <summary>
    /// The selection frame waits in an inactive stack, so it is unseen until OnItem moves it onto
    /// an item.
    /// </summary>
    public SceneObject Layout() =>
        Popup("Perks", "PerkTitle", Hide, width: 1040,
            Row(Space.L,
                    ScrollGrid("Items", 7, "PerkNone").Ref(out grid),
                    Column(Space.M,
                            Card(
                                    Well(Picture("Portrait").Ref(out portrait)).Grow(),
                                    Label("Name", TextStyle.Heading).Tint(Palette.Gold).Centered().Ref(out lbPerkName),
                                    Label("Desc", TextStyle.Body).Centered().MinHeight(72).Ref(out lbPerkDesp),
                                    Label("Unavailable", TextStyle.Small).Tint(Palette.Bad).Centered()
                                        .Ref(out lbPerkUnavailable),
                                    Row().Named("Costs").Along(Align.Center).Ref(out costs),
                                    Well(Caption("PerkHint", TextStyle.Small).Centered()).Ref(out purchaseHint))
                                .Grow(),
                            Label("Count", TextStyle.Strong).Centered().Ref(out lbPerkCount))
                        .Width(280),
                    Stack(SelectionFrame("Selection").Ref(out selectHighlightT)).Inactive())
                .Across(Align.Stretch).Height(440))
            .With(new ClosesWithBattle());

    /// <summary>
    /// UIPerkItem finds the level label by the name Lv, so the two must agree. UpdateList empties
    /// that label for a perk that is not purchased.
    /// </summary>
    static SceneObject PerkItem(string name) =>
        Box(Surface.Card, Space.M,
                Shape("Highlight", Surface.Tintable).Tint(Palette.Purple).Cover(),
                Picture("Image"),
                Label("Lv", TextStyle.Tag).Float(Anchor.Bottom, y: Space.S))
            .Named(name).Height(96).Pressable();
}
