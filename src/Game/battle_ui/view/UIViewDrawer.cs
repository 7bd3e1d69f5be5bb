namespace Vantor;

/// <summary>Holds the camera and speed panels, under the button that opens it.</summary>
public sealed class UIViewDrawer : UIScreen<UIViewDrawer>, IHasLayout
{
    public static void Toggle()
    {
        if (IsShown) Hide();
        else Show();
    }

    public SceneObject Layout() =>
        Stack(
                Box(Surface.Window, Space.M,
                        Row(Caption("ViewTitle", TextStyle.Heading).Grow(), CloseButton(Hide).Size(44)),
                        Build<UICameraPanel>(),
                        Caption("SpeedTitle", TextStyle.Heading),
                        Build<UISpeedPanel>().With(new TimeRewardPanel()))
                    .Width(270).Pin(Anchor.TopRight, new Insets(Top: Space.TopBar, Right: Space.M)))
            .Named("ViewDrawer").With(new ClosesWithBattle()).Inactive();
}
