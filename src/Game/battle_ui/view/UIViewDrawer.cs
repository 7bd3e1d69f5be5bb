namespace Vantor;

/// <summary>Holds the camera and speed panels, under the button that opens it.</summary>
public sealed class UIViewDrawer : UIScreen<UIViewDrawer>, IHasLayout
{
    public static void Toggle()
    {
        if (IsShown) Hide();
        else Show();
    }

    // A press beside the drawer closes it. Covering the button that opened it also takes that button's tooltip
    // off the drawer's title.
    public SceneObject Layout() =>
        Stack(
                Node("Outside", new Panel { Style = new(Color.White.WithAlpha(0)) }).Cover().OnClick(Hide),
                Box(Surface.Window, Space.M,
                        Row(Caption("ViewTitle", TextStyle.Heading).Grow(), CloseButton(Hide).Size(44)),
                        Build<UICameraPanel>(),
                        Caption("SpeedTitle", TextStyle.Heading),
                        Build<UISpeedPanel>().With(new TimeRewardPanel()))
                    .Width(270).Pressable().Pin(Anchor.TopRight, new Insets(Top: Space.TopBar, Right: Space.M)))
            .Named("ViewDrawer").With(new ClosesWithBattle()).Inactive();
}
