namespace Vantor;

/// <summary>A sign at the foot of the screen whose dots hop in turn while the player has to wait.</summary>
public sealed class BusySign : Component, IHasLayout
{
    const float HopHeight = 8;
    const float RadiansPerSecond = 7;

    SceneObject dots = null!;

    public SceneObject Layout() =>
        Row(Space.M,
                Caption("BusyWait", TextStyle.Heading),
                Row(Space.XS, Bead(), Bead(), Bead()).Pad(new Insets(Top: Space.S)).Ref(out dots))
            .Named("BusySign").On(Surface.Pill).Pad(Space.XL, Space.M).Pin(Anchor.Bottom, new(Bottom: Space.XL));

    protected override void OnFrame()
    {
        for (var i = 0; i < dots.Children.Count; i++)
        {
            var hop = MathF.Max(MathF.Sin(Time.RealNow * RadiansPerSecond - i), 0);
            dots.Children[i].LocalPosition = new(0, hop * HopHeight, 0);
        }
    }

    static SceneObject Bead() => Shape("Dot", Surface.Badge).Tint(Palette.Amber).Size(14);
}
