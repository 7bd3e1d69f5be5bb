/*
 * Refreshes the treasure screen from the levels in TreasureDraw and handles its clicks. _Show runs
 * UpdatePanel, which fills the items, the progress bar and, through UpdateBtn, the draw buttons. A
 * draw goes from GetRandomPreasure to the popup and then refreshes the panel and the information
 * area, since level, price and what is left may have changed. Fill and Describe write one treasure
 * into any view that has the child names they look up.
 */
namespace Vantor;

/// <summary>The treasure screen, where diamonds buy levels of perks.</summary>
public sealed partial class UIPreasureScreen : UIScreen<UIPreasureScreen>
{
    /// <summary>By perk index, whatever order they are shown in.</summary>
    public readonly List<SceneObject> itemList = [];

    /// <summary>The treasure that the information area shows, or -1.</summary>
    public int selectedIdx = -1;

    public SceneObject popupPanel = null!, percentPanel = null!;
    public SceneObject buyBtn = null!, buyBtn2 = null!;

    SceneObject info = null!;

    public override void _Show(float duration = FadeDuration)
    {
        UpdatePanel();
        base._Show(FadeDuration);
    }

    public void UpdatePanel()
    {
        // The position in itemList is the perk index. SiblingIndex moves the item on screen and
        // leaves the list alone.
        foreach (var (treasure, item) in itemList.Index())
        {
            var level = TreasureDraw.LevelOf(treasure);
            Fill(item, treasure);
            item.Tint(level == 0 ? Palette.Iris : TreasureDraw.CanGrow(treasure) ? Palette.Blue : Palette.Purple);
            if (level > 0) item.SiblingIndex = level;
        }

        var owned = itemList.Index().Count(item => TreasureDraw.LevelOf(item.Index) > 0);
        Owner.SetText("Found", Localization.Format("TreasureFound", owned, itemList.Count));
        // The cast keeps the fraction: 3 owned of 12 gives 0.25, where integer division would give
        // 0.
        Owner.Require<Slider>("Found").Value = (float)owned / itemList.Count;
        UpdateBtn();
    }

    /// <summary>
    /// With nothing left to draw, "Complete" takes the place of buyBtn, while buyBtn2 in the popup
    /// stays visible but disabled. A balance equal to the price is enough.
    /// </summary>
    public void UpdateBtn()
    {
        var (price, anyLeft) = (TreasureDraw.Price, TreasureDraw.Available > 0);
        buyBtn.SetActive(anyLeft);
        Owner.SetShown("Complete", !anyLeft);
        foreach (var button in (SceneObject[])[buyBtn, buyBtn2])
        {
            button.Require<Button>().Interactable = anyLeft && SaveDataManager.instance.diamondCount >= price;
            button.SetText("Cost", $"x {price.ToText()}");
        }
    }

    public void GetRandomPreasure()
    {
        // A refused draw ends here, before any sound or popup.
        if (TreasureDraw.TryDraw() is not { } treasure) return;
        AudioManager.OnPerkPurchased();
        PopupPanel(treasure);
        UpdatePanel();
        UpdateInfo();
    }

    public void PopupPanel(int prefabID)
    {
        AudioManager.OnPopupPanel();
        UI.OpenPopup(popupPanel);
        Fill(popupPanel, prefabID);
        // A gain below 1 keeps its fraction; otherwise the number is cut to a whole one, so 12.8
        // is shown as 12.
        Describe(popupPanel, prefabID, IsShare(prefabID) ? "g7" : null);
        popupPanel.Require("Treasure").Unveil();
    }

    public void OnItem(int treasure)
    {
        AudioManager.OnButtonClick();
        selectedIdx = treasure;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // Before the first selection the index is -1, and the welcome text stays. This also lets
        // GetRandomPreasure call the method at any time.
        if (selectedIdx < 0) return;
        foreach (var (treasure, item) in itemList.Index()) item.SetShown("Highlight", treasure == selectedIdx);
        Owner.SetShown("Welcome", false);
        info.SetActive(true);
        Fill(info, selectedIdx);
        Describe(info, selectedIdx, "f0");
    }

    public void OnClosePopup() => UI.ClosePopup(popupPanel);

    public void OpenPercentPopup()
    {
        // Zero is handled apart, as it would be the divisor. With 8 left, each is shown a chance
        // of 100 / 8 = 12.5 percent.
        var left = TreasureDraw.Available;
        percentPanel.SetText("Chance", left == 0
            ? Localization.Get("TreasureComplete")
            : Localization.Format("TreasureOddsEach", left, (100f / left).ToText("f3")));
        percentPanel.SetText("Pricing", Localization.Format("TreasureOddsPrice", TreasureDraw.LevelsPerPriceStep));
        UI.OpenPopup(percentPanel);
    }

    public void ClosePercentPopup() => percentPanel.SetActive(false);

    static bool IsShare(int treasure) => PerkManager.GetPerkFromList(treasure).gain < 1;

    /// <summary>
    /// The view needs children named "Treasure", "Name" and "Lv". At level 0 the icon is coloured
    /// black and the level is hidden.
    /// </summary>
    static void Fill(SceneObject view, int treasure)
    {
        var (perk, level) = (PerkManager.GetPerkFromList(treasure), TreasureDraw.LevelOf(treasure));
        view.SetSprite("Treasure", perk.icon).Color = level > 0 ? Color.White : Color.Black;
        view.SetTerm("Name", $"ID_PREASURE{treasure.ToText()}");
        view.SetShown("Lv", level > 0);
        var isFull = level == perk.maxLevel;
        view.SetText("Lv", isFull ? Localization.Get("LevelMax") : Localization.Format("LevelShort", level));
        view.Require("Lv").Tint(isFull ? Palette.Amber : Palette.Green);
    }

    /// <summary>Tells what a treasure gives at its level, or would give at the first.</summary>
    /// <param name="format">Null drops the fraction.</param>
    static void Describe(SceneObject view, int treasure, string? format)
    {
        // Level 0 is described as level 1, so an unowned treasure tells what its first level would
        // give; level 3 stays 3.
        var value = PerkManager.GetPerkFromList(treasure).ShownGain(Math.Max(TreasureDraw.LevelOf(treasure), 1));
        var number = format is null ? ((int)value).ToText() : value.ToText(format);
        view.SetText("Desc", Localization.Format($"ID_PREASUREDesc{treasure.ToText()}", number));
    }
}
