using Vantor;

namespace Zelk;

/// <summary>The cross-promotion panel, filled with a new choice of games each time it is switched on.</summary>
public sealed partial class UIMoregames : Component
{
    const float InstalledAlpha = 0.2941f;

    static readonly Cells RowCells = new(2, 6, Corner: new(0.03f, 0.25f), Step: new(0.159f, 0.285f), new(0.14f, 0.25f));

    static readonly Cells ColumnCells =
        new(4, 3, Corner: new(0.047f, 0.164f), Step: new(0.328f, 0.179f), new(0.25f, 0.14f));

    public readonly MoreButton[] _moreBtns = new MoreButton[MoreManager.PanelGames];

    public Image _imgBg = null!;
    public Image _imgClose = null!;
    public Image _imgMore = null!;
    public Image _imgStart = null!;

    /// <summary>The most pixels that a game's pictures are shown at, in the panel's cells.</summary>
    public static Vector2 LargestIcon(QORV_SCREEN layout) =>
        Vector2.Round(Canvas.LargestScreen * (layout == QORV_SCREEN._row ? RowCells : ColumnCells).Size);

    /// <summary>The most pixels that one of the panel's own images is shown at, by its index in the content.</summary>
    public static Vector2 LargestImage(int index, Vector2 icon) => index switch
    {
        0 => Canvas.LargestScreen,
        3 => Canvas.LargestPixels(MoreSize),
        4 => Canvas.LargestPixels(StartSize),
        5 => Canvas.LargestPixels(new(IconSize.L)),
        _ => icon,
    };

    /// <summary>
    /// Answers false, and leaves the widget as it is, when the file holds no image. The pictures are those that the
    /// readiness check read, so that showing the panel reads none.
    /// </summary>
    public static bool loadTextureFromFile(Image image, string? path)
    {
        if (string.IsNullOrEmpty(path) || MoreManager.Instance.Picture(path) is not { } picture) return false;

        image.Sprite = picture;
        return true;
    }

    public void Close()
    {
        BackbtnManager.instance.isMoreGame = false;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        var games = new IconInfo[MoreManager.PanelGames];
        var images = default(MoreEtcImgInfo);
        MoreManager.Instance.getIconlist(games, ref images);
        loadTextureFromFile(_imgBg, images.strBackgroundfile);

        var cells = MoreManager.Instance.m_cScreen == QORV_SCREEN._row ? RowCells : ColumnCells;
        foreach (var (number, button) in _moreBtns.Index())
        {
            var (row, column) = Math.DivRem(number, cells.Columns);
            var widget = button.Owner.Require<Widget>();
            widget.AnchorMin = cells.Corner + new Vector2(column, row) * cells.Step;
            widget.AnchorMax = widget.AnchorMin + cells.Size;
            Fill(button, games[row + column * cells.Rows], images);
        }

        loadTextureFromFile(_imgClose, images.strXbtnfile);
        loadTextureFromFile(_imgMore, images.strMorebtnfile);
        loadTextureFromFile(_imgStart, images.strStartbtnfile);
        _imgMore.Owner.SetActive(MakerLinks.DeveloperPage != "");
    }

    // Late, so that the back key's owner has seen the press while the panel still held it off.
    protected override void OnLateFrame()
    {
        if (Input.WentDown(Key.Back)) Close();
    }

    static void Fill(MoreButton button, IconInfo game, MoreEtcImgInfo images)
    {
        var isInstalled = game.nExist == QORV_EXIST._exist;
        button.packageInfo = game.strPackage ?? "";
        ShowAtOwnSize(button._imgShadow, images.strBtnbackfile);
        ShowAtOwnSize(button._imgIcon, game.strImgfile);
        button._imgIcon.Color = Color.White.WithAlpha(isInstalled ? InstalledAlpha : 1);
        button._imgGotIt.Enabled = isInstalled;
        if (isInstalled) ShowAtOwnSize(button._imgGotIt, images.strGotitfile);
    }

    /// <summary>A picture larger than its button is shrunk to fit.</summary>
    static void ShowAtOwnSize(Image image, string? path)
    {
        if (loadTextureFromFile(image, path)) image.Owner.Require<Widget>().MaxSize = image.Sprite!.PixelSize;
    }

    /// <summary>Where the buttons go, in fractions of the panel from its lower left corner.</summary>
    sealed record Cells(int Rows, int Columns, Vector2 Corner, Vector2 Step, Vector2 Size);
}
