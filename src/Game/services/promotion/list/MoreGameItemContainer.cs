/*
 * Shows one package as a backdrop, an icon and a badge that marks an installed game. Layout sets
 * the image fields, SetItem then binds the package, and a click opens that package's store page,
 * so SetItem has to come before the first click.
 */
namespace Vantor;

/// <summary>One game in the more-games popup; it opens the game's store page.</summary>
public sealed class MoreGameItemContainer : Component, IHasLayout
{
    /// <summary>
    /// These sizes also set the pixel limits in MoreGameManager.Images, so a change here changes
    /// how large the downloads are read.
    /// </summary>
    public static readonly Vector2 ItemSize = new(180);
    public static readonly Vector2 IconSize = new(128);
    public static readonly Vector2 GotItSize = new(168, 44);

    public Image backBGTexture = null!;
    public Image ItemBGTexture = null!;
    public Image GotItTexture = null!;
    public MoreGamePackage moreGamePackage = null!;

    public SceneObject Layout() =>
        Stack(
                Picture("Backdrop").Ref(out backBGTexture),
                Picture("Icon").Size(IconSize).Ref(out ItemBGTexture),
                Picture("GotIt").Size(GotItSize).Pin(Anchor.Bottom).Ref(out GotItTexture))
            .Named("Item").Size(ItemSize).OnClick(OnClickItem);

    public void SetItem(MoreGamePackage game)
    {
        var manager = MoreGameManager.Instance;
        moreGamePackage = game;
        backBGTexture.Sprite = manager.itemBackBGTexture;
        ItemBGTexture.Sprite = game.itemBGTexture;
        GotItTexture.Sprite = manager.gotItTexture;
        // Looked up once, when the item is filled; an install while the popup is open does not
        // change the badge.
        GotItTexture.Owner.SetActive(PlatformToolsManager.Instance.IsAppInstalled(game.aosPackage));
    }

    public void OnClickItem() => Links.Open(MakerLinks.StorePage(moreGamePackage.aosPackage));
}
