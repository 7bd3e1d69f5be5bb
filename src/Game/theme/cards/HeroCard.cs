namespace Vantor;

/// <summary>Shows a hero: portrait, name, class, race and grade. It fills whichever of those its layout has.</summary>
public sealed class HeroCard : Component
{
    /// <summary>A card for a prize or a choice. What is given as <paramref name="below"/> follows the grade.</summary>
    public static SceneObject Large(string name, float width = 220, params SceneObject[] below) =>
        Card([
                Portrait(
                        Badge("Class", Palette.Iris).Float(Anchor.TopRight, -Space.XS, -Space.XS),
                        Icon("Race", IconSize.M, null).Float(Anchor.TopLeft, Space.XS, -Space.XS))
                    .Height(Math.Min(width - 2 * Space.M, 200)),
                Column(Space.None,
                    Label("Name", TextStyle.Heading).Centered(),
                    Row(Label("UnitGrade", TextStyle.Strong), Label("RaceName", TextStyle.Strong).Tint(Palette.Muted))
                        .Along(Align.Center)),
                .. below,
            ])
            .Named(name).Width(width).With(new HeroCard());

    /// <summary>A large card before turning rays, for a hero just won; see <see cref="Present"/>.</summary>
    public static SceneObject Prize() =>
        Stack(PrizeRays("Rays", 410), Large("Prize", 230).Pin(Anchor.Center)).Size(340, 350);

    public static void Present(SceneObject popup, UnitTower hero)
    {
        popup.Require<HeroCard>("Prize").Show(hero);
        popup.Require("Rays").Tint(HeroLook.GradeColor(hero.unitGrade));
        popup.Require("Prize/Image").Unveil();
    }

    /// <summary>The "Frame" with the "Image", for layouts of their own that carry a <see cref="HeroCard"/>.</summary>
    public static SceneObject Portrait(params SceneObject[] overlays) =>
        Shape("Frame", Surface.Tintable).Tint(Palette.Iris)
            .WithChildren(Picture("Image").Margin(new(2, 2, 2, Surface.Tintable.Lip))).WithChildren(overlays);

    /// <param name="owned">False shows only the hero's silhouette.</param>
    public void Show(UnitTower hero, bool owned = true)
    {
        var classColor = HeroLook.ClassColor(hero.towerLevel);
        Owner.Require("Frame").Tint(HeroLook.GradeGround(hero.unitGrade));
        Owner.SetSprite("Image", hero.icon).Color = owned ? Color.White : Color.Black;
        Owner.Find("Name")?.Term(hero.key);
        Owner.Find("UnitGrade")?.Term(HeroLook.GradeTerm(hero.unitGrade)).Tint(HeroLook.GradeColor(hero.unitGrade));
        Owner.Find("RaceName")?.Term(HeroLook.RaceTerm(hero.unitType));
        Owner.Find("Race")?.Require<Image>().Sprite = HeroLook.RaceIcon(hero.unitType);
        Owner.Find("Class")?.Text(HeroLook.ClassName(hero.towerLevel)).Tint(classColor);
        Owner.Find("ClassNumber")?.Text(((int)hero.towerLevel + 1).ToText()).Tint(classColor);
    }
}
