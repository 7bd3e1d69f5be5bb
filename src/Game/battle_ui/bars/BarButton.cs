namespace Vantor;

/// <summary>The look that the build bar's and the ability bar's buttons share.</summary>
static class BarButton
{
    /// <summary>Keeps a bar clear of the battle's own buttons along the bottom.</summary>
    public static Insets Margin => new(Space.M, Space.M, Space.M, 9 * Space.M);

    public static SceneObject Create(int idx, params SceneObject[] captions) =>
        ButtonOf($"Button{idx}", Tone.Blue,
            Column(0, [Icon("Image", IconSize.L), .. captions]).Across(Align.Center),
            SelectionFrame()
        ).Pad(new Insets(Space.S, Space.XS, Space.S, Space.S));
}
