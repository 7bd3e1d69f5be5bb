/*
 * Keeps the synergy cards and badges in step with the heroes on the board. InitSynergyPanel builds
 * one entry per data row, and UpdateSynergy recounts the board and compares each entry's present
 * state with the one last shown. Refresh rewrites the widgets only when some entry differs. The
 * hero icons in the panel are lit separately, and only while the panel is open.
 */
namespace Vantor;

/// <summary>Shows the synergies: as badges beside the board, and as cards in the panel that the badges open.</summary>
public sealed partial class UISynergy : Component
{
    const float AbsentAlpha = 0.5f;

    public static UISynergy instance = null!;

    /// <summary>The parents of the cards and of the badges.</summary>
    public SceneObject slotPanel = null!, synergyPanelOut = null!;

    readonly List<Entry> entries = [];
    /// <summary>
    /// Hero key to the icon in the cards, which Light uses to find it.
    /// </summary>
    readonly Dictionary<string, SceneObject> dicUnit = [];

    /// <summary>Builds the cards and badges, once.</summary>
    public void InitSynergyPanel()
    {
        if (entries.Count > 0) return;
        foreach (var row in GoogleDataManager.instance.synergyData.dataArray)
        {
            var entry = new Entry(row, SynergyCard(row), SynergyBadge(row));
            foreach (var hero in Tower_DB.GetList().Where(hero => hero.unitType == row.unittype))
                entry.Card.Require("Heroes").WithChildren(dicUnit[hero.key] = HeroIcon(hero));
            slotPanel.WithChildren(entry.Card);
            synergyPanelOut.WithChildren(entry.Badge);
            entries.Add(entry);
        }
    }

    /// <summary>Every creep that spawns asks for this, so it does next to nothing while the counts stand.</summary>
    public void UpdateSynergy()
    {
        // Must come first, because Present reads the counts that this brings up to date.
        TowerManager.CountSynergy();
        if (Owner.IsActive) LightHeroesOnBoard();
        foreach (var entry in entries)
        {
            if (entry.Shown == entry.Present) continue;
            // One difference refreshes every entry, since the cards and badges are also ordered
            // among each other.
            entries.ForEach(Refresh);
            return;
        }
    }

    public void UpdateItems()
    {
        InitSynergyPanel();
        UpdateSynergy();
    }

    public void Open()
    {
        // Opens before updating, because UpdateSynergy lights the hero icons only while the panel
        // is active.
        UI.OpenPopup(Owner);
        UpdateItems();
    }

    public void ClosePanel() => Owner.SetActive(false);

    protected override void OnCreate() => instance = this;

    void LightHeroesOnBoard()
    {
        // Dims every hero and sends it to the back, then lights those on the board and moves them
        // to the front. The other order would dim them all.
        foreach (var kind in Tower_DB.GetList()) Light(kind, AbsentAlpha, place: int.MaxValue);
        foreach (var hero in TowerManager.GetActiveTowerList()) Light(hero, 1, place: 0);
    }

    void Light(UnitTower hero, float alpha, int place)
    {
        if (!dicUnit.TryGetValue(hero.key, out var icon)) return;
        var group = icon.Require<CanvasGroup>();
        (group.Alpha, group.Greyed) = (alpha, alpha < 1);
        icon.SiblingIndex = place;
    }

    static void Refresh(Entry entry)
    {
        entry.Shown = entry.Present;
        var kinds = entry.Present.Kinds;
        var text = SynergyText.Of(entry.Row, kinds);
        var reached = text.Tier != SynergyTiers.None;

        entry.Card.SetText("Title", text.Title);
        entry.Card.SetText("Desc", text.Desc);
        entry.Card.SetShown("Highlight", reached);

        entry.Badge.SetActive(kinds > 0);
        entry.Badge.SetText("Name", text.Name);
        entry.Badge.SetText("Thresholds", text.Thresholds);
        entry.Badge.SetText("Count", kinds.ToText());
        entry.Badge.Require("Count").Tint(reached ? Palette.Green : Palette.Iris);
        entry.Badge.Require<UITooltipSlot>().text = text;

        // A reached tier is used as the place, so tier 0 goes ahead of tier 1, and entries without
        // a tier go last.
        entry.Card.SiblingIndex = entry.Badge.SiblingIndex = reached ? text.Tier : int.MaxValue;
    }

    sealed record Entry(SynergyData Row, SceneObject Card, SceneObject Badge)
    {
        /// <summary>
        /// Null until the first Refresh, so a new entry always counts as changed.
        /// </summary>
        public (int Kinds, int Language)? Shown { get; set; }

        /// <summary>
        /// Includes the language version, so a change of language rewrites the texts even when the
        /// counts stand.
        /// </summary>
        public (int Kinds, int Language) Present =>
            (TowerManager.instance.unitTypeCount[(int)Row.unittype], Localization.Version);
    }
}
