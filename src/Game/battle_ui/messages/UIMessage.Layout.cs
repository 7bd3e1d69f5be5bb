namespace Vantor;

public sealed partial class UIMessage : IHasLayout
{
    public SceneObject Layout() =>
        Stack(Label("MainText", TextStyle.Title).Tint(Palette.Gold).Centered()
                .Pin(Anchor.Bottom, new Insets(Bottom: 108)).Ref(out MainText).Inactive())
            .Named("Announcements");

    /// <summary>The rows stand apart, so that panels can cover it and leave the main text clear.</summary>
    public SceneObject Feed()
    {
        var feed = Column(2).Named("Feed").Across(Align.Center).MaxWidth(480).Pin(Anchor.Top, new Insets(Top: Space.S));
        msgList = new(feed, FirstRows);
        return feed;
    }
}
