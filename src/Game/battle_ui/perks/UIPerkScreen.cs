/*
 * Shows the perks as a grid of items and the details of the selected one. The first _Show builds
 * and links the items; each later one only refreshes their state and selects the previous item
 * again. An item reaches its perk through linkedPerkIdx, an index into PerkManager's list, and a
 * negative index marks an item without a perk, which is hidden and skipped. Clicking an item only
 * moves the selection.
 */
namespace Vantor;

/// <summary>Shows which perks are in force. It is for looking only: they are raised on the treasure screen.</summary>
public sealed partial class UIPerkScreen : UIScreen<UIPerkScreen>
{
    /// <summary>Whether the items are given, each with its perk's id, and not made by the screen.</summary>
    public bool customLayout;

    public List<UIPerkItem> itemList = [];
    public Label lbPerkCount = null!, lbPerkName = null!, lbPerkDesp = null!, lbPerkUnavailable = null!;
    public List<UIObject> costItemList = [];
    /// <summary>
    /// Index into itemList, not into the perk list. While it is -1 nothing has been selected, which
    /// _Show also takes as the sign to build the items.
    /// </summary>
    public int selectedIdx = -1;

    ListView grid = null!;
    Image portrait = null!;
    SceneObject selectHighlightT = null!, costs = null!, purchaseHint = null!;

    public static bool UseCustomLayout() => instance.customLayout;

    public override void _Show(float duration = FadeDuration)
    {
        // With perks disabled the call ends before the base class runs, so the screen does not
        // open.
        if (!PerkManager.IsEnabled()) return;
        if (selectedIdx < 0) BuildItems();
        UpdateList();
        if (itemList.Find(IsLinked) is { } first) OnItem(selectedIdx < 0 ? first : itemList[selectedIdx]);
        base._Show(duration);
    }

    public void OnItem(UIPerkItem item)
    {
        selectedIdx = itemList.IndexOf(item);
        // One frame serves all items and is moved under the selected one.
        selectHighlightT.SetParent(item.rootObj);
        selectHighlightT.SetActive(true);

        var perk = item.Perk;
        purchaseHint.SetActive(perk.IsAvailable() && !perk.IsPurchased());
        portrait.Sprite = perk.icon;
        lbPerkName.Term = perk.name;
        lbPerkDesp.Text = Localization.Format(perk.desp, perk.ShownGain(perk.level).ToText("0.#"));
        lbPerkUnavailable.Text = perk.GetDespUnavailable();
        lbPerkUnavailable.Owner.SetActive(lbPerkUnavailable.Text != "");
        // The cost is either a list with one amount per resource or a single amount, wrapped in a
        // list so that ShowCost handles both.
        ShowCost(PerkManager.UseRscManagerForCost() ? perk.GetPurchaseCostRsc() : [perk.GetPurchaseCost()]);
    }

    public void UpdateList()
    {
        foreach (var item in itemList.Where(IsLinked))
        {
            var purchased = item.Perk.IsPurchased();
            item.imgHighlight?.Enabled = purchased;
            item.imgMain!.Greyed = !purchased;
            item.lv?.Text = purchased ? $"Lv. {SaveDataManager.instance.GetPerkLevel(item.Perk.prefabID)}" : "";
            // A perk that is not purchased can still be selected if it is available. One that is
            // neither cannot be clicked.
            item.button!.Interactable = purchased || item.Perk.IsAvailable();
            item.connector?.SetActive(purchased);
        }

        lbPerkCount.Text = Localization.Format("PerkCount", PerkManager.GetPurchasedPerkCount());
    }

    static bool IsLinked(UIPerkItem item) => item.linkedPerkIdx >= 0;

    void BuildItems()
    {
        var perks = PerkManager.GetPerkList();
        // A custom layout brings its own items, so the condition is false from the start and none
        // are made.
        for (var i = 0; i < perks.Count && !customLayout; i++)
            itemList.Add(new(grid.Add(PerkItem($"Item{i}"))) { linkedPerkIdx = i });

        foreach (var item in itemList)
        {
            // Gives -1 when no perk has the item's id, so the item is hidden on the next line. If
            // several perks share the id, the last one counts.
            if (customLayout) item.linkedPerkIdx = perks.FindLastIndex(perk => perk.prefabID == item.linkedPerkPID);
            item.SetActive(IsLinked(item));
            if (!IsLinked(item)) continue;

            item.rootObj.OnClick(() => OnItem(item));
            item.imgMain!.Sprite = item.Perk.icon;
            // The lines leave the item and go to the back of its parent, so they are drawn behind
            // the items.
            item.UnparentConnector();
            item.UnparentConnectorBase();
        }
    }

    void ShowCost(List<float> amounts)
    {
        costs.DestroyChildren();
        costItemList = [.. amounts.Select(_ => new UIObject(Amount("Cost", null)))];
        foreach (var (i, widget) in costItemList.Index())
        {
            widget.rootObj.SetParent(costs);
            // With the resource manager, an amount's position in the list is also the index of its
            // resource icon.
            widget.imgMain!.Sprite =
                PerkManager.UseRscManagerForCost() ? RscManager.GetRscIcon(i) : Perk_DB.GetRscIcon();
            widget.lbMain!.Text = amounts[i].ToText("f0");
        }

        // The row is hidden only when no amount is above zero: 0 and 0 hide it, while 0 and 30
        // show both, the zero included.
        costs.SetActive(amounts.Exists(amount => amount > 0));
    }
}
