namespace Vantor;

public sealed partial class UIMessage : IHasLayout
{
    public SceneObject Layout()
    {
        var feed = Column(Space.XS).Named("Feed").Across(Align.Center);
        msgList = new(feed, FirstRows);
        return Stack(
                feed.MaxWidth(480).Pin(Anchor.Top, new Insets(Top: Space.M)),
                Label("MainText", TextStyle.Title).Tint(Palette.Gold).Centered()
                    .Pin(Anchor.Bottom, new Insets(Bottom: 108)).Ref(out MainText).Inactive())
            .Named("Messages").PassThrough();
    }
}
