namespace Vantor;

/// <summary>One game in the more-games popup; it opens the game's store page.</summary>
public sealed class MoreGameItemContainer : Component, IHasLayout
{
    public Image backBGTexture = null!;
    public Image ItemBGTexture = null!;
    public Image GotItTexture = null!;
    public MoreGamePackage moreGamePackage = null!;

    public SceneObject Layout() =>
        Stack(
                Picture("Backdrop").Ref(out backBGTexture),
                Icon("Icon", 128).Ref(out ItemBGTexture),
                Picture("GotIt").Size(168, 44).Pin(Anchor.Bottom).Ref(out GotItTexture))
            .Named("Item").Size(180).OnClick(OnClickItem);

    public void SetItem(MoreGamePackage game)
    {
        var manager = MoreGameManager.Instance;
        moreGamePackage = game;
        backBGTexture.Sprite = manager.itemBackBGTexture;
        ItemBGTexture.Sprite = game.itemBGTexture;
        GotItTexture.Sprite = manager.gotItTexture;
        GotItTexture.Owner.SetActive(PlatformToolsManager.Instance.IsAppInstalled(game.aosPackage));
    }

    public void OnClickItem() => Links.Open(MakerLinks.StorePage(moreGamePackage.aosPackage));
}
