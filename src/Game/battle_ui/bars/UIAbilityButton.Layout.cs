/*
 * Lays out the ability bar at the bottom right: a cancel button, hidden until an ability is being
 * aimed, beside an empty row that UpdateButtons fills with one AbilityButton per ability.
 */
namespace Vantor;

public sealed partial class UIAbilityButton : IHasLayout
{
    SceneObject buttonRow = null!;
    SceneObject buttonClearSelect = null!;

    public SceneObject Layout() =>
        Stack(
            Row(Space.S,
                IconButton("Cancel", Tone.Red, "ui/close").OnClick(OnClearSelectButton).Inactive().Ref(out buttonClearSelect),
                Row(Space.S).Ref(out buttonRow)
            ).Pin(Anchor.BottomRight, BarButton.Margin)
        ).Named("AbilityBar");

    static SceneObject AbilityButton(int idx) =>
        BarButton.Create(idx,
            ProgressBar("Cooldown", Palette.Cyan, Label("Uses", TextStyle.Tag).Centered()).Width(IconSize.L));
}
