/*
 * Builds the panel's widgets, inactive at first, and connects each button to MoreButton.OnClick.
 * Layout sets the image fields and fills _moreBtns, both of which OnEnable relies on when the
 * panel is switched on. The game buttons get no position here, since OnEnable places them by the
 * layout of the current content.
 */
using Vantor;
using static Zelk.MoreButton;

namespace Zelk;

public sealed partial class UIMoregames : IHasLayout
{
    /// <summary>
    /// LargestImage also derives the pixel limits for reading these two pictures from their sizes.
    /// </summary>
    static readonly Vector2 MoreSize = new(150, 116);
    static readonly Vector2 StartSize = new(360, 116);

    public SceneObject Layout() =>
        Stack([
                Picture("Background").Ref(out _imgBg).Set<Image>(image => image.Stretches = true),
                .. Enumerable.Range(0, _moreBtns.Length).Select(GameButton),
                Row(Space.L,
                        PictureButton("More", MOREBUTTON_TYPE.MORE).Size(MoreSize).Ref(out _imgMore),
                        PictureButton("Start", MOREBUTTON_TYPE.START).Size(StartSize).Ref(out _imgStart))
                    .Pin(Anchor.Bottom, Space.S),
                PictureButton("Close", MOREBUTTON_TYPE.START).Size(IconSize.L).Pin(Anchor.TopRight, Space.L)
                    .Ref(out _imgClose),
            ])
            .Named("MorePanel").On(Surface.Backdrop).Inactive();

    SceneObject GameButton(int number)
    {
        // _type is left at GAME, the enum's first value; packageInfo follows in Fill.
        var button = _moreBtns[number] = new();
        return Stack(
                Picture("Backdrop").Ref(out button._imgShadow),
                Picture("Icon").Ref(out button._imgIcon),
                Picture("GotIt").Ref(out button._imgGotIt))
            .Named($"Game{number}").With(button).OnClick(button.OnClick);
    }

    static SceneObject PictureButton(string name, MOREBUTTON_TYPE type)
    {
        var button = new MoreButton { _type = type };
        return Picture(name).With(button).OnClick(button.OnClick);
    }
}
