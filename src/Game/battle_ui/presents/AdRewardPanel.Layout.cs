/*
 * Builds the row of three presents, each a button tied to its Present and its claim handler. The
 * present fields must be set before Layout runs, since title, price, sprite and description are
 * read while the buttons are built.
 */
namespace Vantor;

public sealed partial class AdRewardPanel : IHasLayout
{
    public SceneObject Layout() =>
        Row(
                Place(PresentButton("Hero", unitReward, UnitReward)),
                Place(PresentButton("Gold", energyReward, EnergyReward)),
                Place(PresentButton("Reroll", randomReward, RandomReward)))
            .Named("Presents");

    // A present that is claimed leaves a gap, so that the others stay where the player knows them.
    static SceneObject Place(SceneObject button) => Stack(button).Size(92, 90);

    /// <summary>
    /// The assignment both stores the button in the present and returns it for the layout, so
    /// present.Button refers to the very object on screen. The price text is written once, here.
    /// </summary>
    static SceneObject PresentButton(string name, Present present, Action onClick) => present.Button =
        ButtonOf(name, Tone.Purple,
                Column(Space.None,
                    Label("LvText", TextStyle.Tag).Term(present.title).Centered(),
                    Amount("Price", "ui/ruby", TextStyle.Tag).Text(present.price.ToText())).Grow(),
                Icon("Image", 60).Set<Image>(image => image.Sprite = present.sprite).Float(Anchor.Top, y: Space.L))
            .Across(Align.End).Pad(new Insets(Space.XS, 0, Space.XS, Space.M))
            .OnClick(onClick).Tooltip(present.desc);
}
