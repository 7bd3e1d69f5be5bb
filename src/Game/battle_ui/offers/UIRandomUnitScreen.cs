/*
 * Turns a list of hero indexes into cards and lets the player take one. GenerateRandomUnit starts
 * an offer and resets isUnitGet; Pick checks that flag and the board's room, enlists the hero,
 * sets the flag and hides the screen. The info button opens a details popup without picking.
 * Hiding also brings the speed display and the main text up to date.
 */
namespace Vantor;

/// <summary>Offers a few heroes, and puts the one that is picked on the board. The battle goes on meanwhile.</summary>
public sealed partial class UIRandomUnitScreen : UIScreen<UIRandomUnitScreen>
{
    /// <summary>A hero has been picked from the current offer.</summary>
    public static bool isUnitGet;

    public SceneObject InfoList = null!, InfoPanel = null!, unitSlotGrid = null!;

    SceneObject fullWarning = null!;

    /// <summary>Whether the board has a free tile. When it has none, the player is told.</summary>
    public static bool CheckRoom()
    {
        if (TowerManager.IsFull) GameControl.InvalidAction(Localization.Get("BoardFull"));
        return !TowerManager.IsFull;
    }

    /// <summary>
    /// All indexes are looked up at the same level lv. An empty list leaves an offer without cards.
    /// </summary>
    public void GenerateRandomUnit(int lv, List<int> list)
    {
        isUnitGet = false;
        // Details left open from the previous offer would describe a hero that may not be in this
        // one.
        CloseInfoPanel();
        unitSlotGrid.DestroyChildren();
        foreach (var (place, idx) in list.Index())
        {
            var hero = UnitManager.instance.GetUnitTower(lv, idx);
            var slot = OfferSlot($"Offer{place}", list.Count).OnClick(() => Pick(hero));
            slot.Require<HeroCard>().Show(hero);
            // Marks the card when a hero with the same key already stands on the board.
            slot.SetShown("has", TowerManager.GetActiveTowerList().Exists(placed => placed.key == hero.key));
            slot.SetText("Power", hero.GetUnitPower().ToText());
            slot.SetTerm("Role", hero.desp);
            slot.Require("Info").OnClick(() => PopupInfoPanel(lv, idx));
            slot.SetParent(unitSlotGrid);
        }
    }

    public void PopupInfoPanel(int lv, int idx)
    {
        var hero = UnitManager.instance.GetUnitTower(lv, idx);
        InfoList.Require<HeroCard>().Show(hero);
        InfoPanel.SetTerm("Role", hero.desp);
        InfoPanel.Require<HeroStats>("Stats").Show(hero);
        UI.OpenPopup(InfoPanel);
    }

    public void CloseInfoPanel() => InfoPanel.SetActive(false);

    public override void _Hide(float duration = FadeDuration)
    {
        // A repeated hide stops here, so it does not touch the speed display or the main text
        // again.
        if (!IsShown) return;
        // Speed is refreshed only while time runs and the battle is not over. The second speed
        // image is lit for any scale other than 1.
        if (!Time.IsStopped && !GameControl.IsGameOver())
        {
            UISpeedPanel.instance.UpdateCurSpeed();
            UIHUDButton.instance.speedBtnImg2.SetActive(Time.Scale != 1);
        }

        UIRandomBuffScreen.ShowHintOrNothing();
        base._Hide(duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isExit = false;
    }

    /// <summary>
    /// Checked every frame because the board can change while the offer is open. After a pick the
    /// warning stays off, even if that hero took the last free tile.
    /// </summary>
    protected override void OnFrame() => fullWarning.SetActive(TowerManager.IsFull && !isUnitGet);

    void Pick(UnitTower hero)
    {
        // The flag is tested first, so a second click after a pick ends here without the
        // full-board message. With a full board the offer stays open and can still be used once a
        // tile is free.
        if (isUnitGet || !CheckRoom()) return;
        UnitManager.Enlist(hero);
        isUnitGet = true;
        Hide();
    }
}
