/*
 * Keeps the selected hero and the marks for new ones, and redraws the screen after each change.
 * Refresh is the common path: UpdateSlot fills the slots, class rows and footer, then
 * OnSelectTower highlights the selected hero and fills the info panel. The lists slots and listNew
 * are read by roster index, so the roster must keep its order and length while the screen exists.
 */
namespace Vantor;

/// <summary>The hero roster, where heroes are drawn, raised, rested and armed.</summary>
public sealed partial class UIWeaponScreen : UIScreen<UIWeaponScreen>
{
    public string curSelectKey = "";

    /// <summary>By roster index, the heroes drawn since the screen opened and not looked at yet.</summary>
    public List<bool> listNew = [];

    /// <summary>The rows of the classes.</summary>
    public List<SceneObject> slotList = [];
    public SceneObject infoPanel = null!;
    public SceneObject popUpMsg = null!;

    /// <summary>By roster index.</summary>
    readonly List<SceneObject> slots = [];

    static SaveDataManager Save => SaveDataManager.instance;

    static List<UnitTower> Roster => Tower_DB.GetList();

    /// <summary>
    /// Relies on curSelectKey naming a hero of the roster, which OnCreate and OnSelectTower see to;
    /// with any other key this is null.
    /// </summary>
    UnitTower Selected => Roster.Find(hero => hero.key == curSelectKey)!;

    public override void _Show(float duration = FadeDuration)
    {
        // A new array holds only false, so the marks from the last visit are gone before Refresh
        // reads them.
        listNew = [.. new bool[Roster.Count]];
        Refresh();
        UITutorial.Explain(Owner);
        base._Show(FadeDuration);
        curKeyWeapon = -1;
    }

    public void OnResumeButton() => Hide();

    public void UpdateSlot()
    {
        foreach (var (index, hero) in Roster.Index())
        {
            hero.weponHeroList.Clear();
            FillSlot(slots[index], hero, listNew[index]);
        }

        foreach (var (index, row) in slotList.Index())
            row.SetText("Fielded", HeroRoster.CountActive((UnitTower._TowerLevel)index).ToText());
        UpdateWeaponCountButton();
        OfferDraw(randomHeroButton);
        // Repeated from FillInfo so that the button follows the gold even when UpdateSlot is
        // called alone.
        infoPanel.SetInteractable("LevelUp", Save.goldCount >= HeroRoster.LevelUpPrice(Selected));
        UpdateSetInfo();
    }

    public void OnSelectTower(UnitTower tower)
    {
        AudioManager.OnButtonClick();
        curSelectKey = tower.key;
        // The hero must be one of the roster's own, as IndexOf otherwise gives -1 and the next
        // line throws.
        var index = Roster.IndexOf(tower);
        listNew[index] = false;
        slots[index].SetShown("Circle", false);
        foreach (var slot in slots) slot.SetShown("Highlight", slot.Require<ItemSlotIdx>().key == curSelectKey);
        FillInfo(tower);
    }

    /// <param name="tower">Null for the selected hero, free of charge.</param>
    public void OnLevelUp(UnitTower? tower)
    {
        AudioManager.OnButtonClick();
        // A null tower stands for the selected hero and also waives the price. A refused level-up
        // leaves before the redraw and the punch.
        if (!HeroRoster.TryLevelUp(tower ?? Selected, free: tower is null)) return;
        Refresh();
        Tween.Punch(infoPanel.Require("Frame"), strength: 0.12f, seconds: 0.25f).Unscaled();
    }

    public void OnActive(UnitTower? tower)
    {
        if (tower is null || !HeroRoster.Owns(tower)) return;
        AudioManager.OnButtonClick();
        // A refused toggle opens the notice with the fewest heroes that must stay active; the
        // redraw and the save below follow in either case.
        if (!HeroRoster.TryToggleActive(tower))
        {
            AudioManager.OnButtonClick();
            popUpMsg.SetText("Message", Localization.Format("HeroKeepActive", HeroRoster.FewestActive));
            UI.OpenPopup(popUpMsg);
        }

        Refresh();
        Save.OnUpdateDB();
    }

    public void HidePopupMsg() => Dismiss(popUpMsg);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gives Selected a hero to find before the first _Show. The roster must not be empty, or
        // this throws.
        curSelectKey = Roster[0].key;
        listNew = [.. new bool[Roster.Count]];
    }

    void Refresh()
    {
        UpdateSlot();
        // Comes after UpdateSlot, which may show the new mark on the selected hero's slot; this
        // then clears it and fills the info panel.
        OnSelectTower(Selected);
    }

    static void Dismiss(SceneObject popup)
    {
        AudioManager.OnButtonClick();
        popup.SetActive(false);
    }
}
