/*
 * Shows the images and games that MoreGameManager has gathered. Layout builds the widgets and
 * fills the image fields, so it has to run before SetMoreGame, which assigns the sprites and adds
 * one MoreGameItemContainer per chosen game. The Start and Close pictures both lead to OnClose,
 * which reports to the caller and then destroys the popup.
 */
namespace Vantor;

/// <summary>The popup of the more-games list: up to twelve games in random order. Closing destroys it.</summary>
public sealed class MoreGameContainer : Component, IHasLayout
{
    const int MostItems = 12;

    public static readonly Vector2 MoreSize = new(172, 133);
    public static readonly Vector2 StartSize = new(412, 133);
    public static readonly Vector2 CloseSize = new(75);

    public Image mainBGTexture = null!;
    public Image closeBGTexture = null!;
    public Image moreBGTexture = null!;
    public Image startBGTexture = null!;
    public SceneObject itemGrid = null!;

    Action? onClosed;

    public SceneObject Layout() =>
        Stack(
                Picture("Background").Ref(out mainBGTexture).Set<Image>(image => image.Stretches = true),
                Grid(6, Space.L).Named("Items").Pin(Anchor.Center).Ref(out itemGrid),
                Row(Space.L,
                        Picture("More").Size(MoreSize).OnClick(OnClickMore).Ref(out moreBGTexture),
                        Picture("Start").Size(StartSize).OnClick(OnClose).Ref(out startBGTexture))
                    .Pin(Anchor.Bottom, Space.L),
                Picture("Close").Size(CloseSize).OnClick(OnClose).Pin(Anchor.TopRight, Space.L).Ref(out closeBGTexture))
            .Named("MoreGames").On(Surface.Backdrop);

    /// <summary>
    /// Meant for one call per popup: items are added to the grid and none is taken out.
    /// </summary>
    public void SetMoreGame(Action? onClosed)
    {
        this.onClosed = onClosed;
        var manager = MoreGameManager.Instance;
        mainBGTexture.Sprite = manager.mainBGTexture;
        // The built-in picture keeps the close button visible when its download was missed.
        closeBGTexture.Sprite = manager.closeBGTexture ?? Sprite.Load("ui/close");
        moreBGTexture.Sprite = manager.moreBGTexture;
        moreBGTexture.Owner.SetActive(MakerLinks.DeveloperPage != "");
        startBGTexture.Sprite = manager.startBGTexture;
        foreach (var game in Rng.Looks.Sample(manager.moreGamePackages, MostItems))
        {
            // Built before it is filled, because SetItem writes to image fields that the item's
            // Layout sets.
            itemGrid.WithChildren(Build<MoreGameItemContainer>().Ref(out MoreGameItemContainer item));
            item.SetItem(game);
        }
    }

    public void OnClickMore() => PlatformToolsManager.Instance.OpenMoregame();

    public void OnClose()
    {
        // From now on MoreGameManager.PassesRate compares the list's rate with 0 instead of a
        // random number, so even a rate of 0 passes in a later run.
        Common.isFirstShowMoreGame = true;
        onClosed?.Invoke();
        Owner.Destroy();
    }
}
