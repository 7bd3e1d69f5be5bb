namespace Vantor;

/// <summary>The panel of the hero that the player has tapped: what it can do, and what can be done with it.</summary>
public sealed partial class UITowerSelect : UIScreen<UITowerSelect>
{
    public UnitTower? sTower;

    /// <summary>False from the moment of hiding, a frame before the panel is switched off.</summary>
    public bool showing;

    public bool allowTargetModeSwitch = true, allowTargetDirSwitch = true;

    /// <summary>The heroes that the shown one may merge with, in the board's order.</summary>
    public List<UnitTower> sameIdTower = [];

    /// <summary>Where the panel stood when the battle began.</summary>
    public Vector2 targetPos;

    /// <summary>The shown hero, for as long as the panel is open and the hero stands on the board.</summary>
    public UnitTower? Hero => showing && sTower is not null && IsOnBoard(sTower) ? sTower : null;

    public static void Show(UnitTower tower)
    {
        instance.sTower = tower;
        instance.UpdateDisplay();
        instance.MoveAwayFrom(tower);
        instance.showing = true;
        instance._Show(instant: IsShown);
    }

    public static void SetUIInitPos() => instance.targetPos = instance.rectT.AnchoredPosition;

    public static void Hide(bool instant)
    {
        var wasShowing = instance.showing;
        instance.showing = false;
        if (wasShowing) instance._Hide(instant);
    }

    public void OnSellButton()
    {
        if (Hero is not { } hero) return;
        hero.Sell();
        Deselect();
    }

    public void OnMergeButton()
    {
        if (Hero is not { } hero) return;
        if (sameIdTower.Find(IsOnBoard) is { } twin) hero.Merge(twin);
        Deselect();
        TowerManager.CheckSynergy();
    }

    public void OnUpgradeButton(int option)
    {
        if (Hero is not { } hero || !RscManager.HasSufficientRsc(hero.GetUpgradeCost(option))) return;
        hero.Upgrade(option);
        Deselect();
    }

    public void OnTargetModeButton()
    {
        Hero?.CycleTargetMode();
        UpdateTargetModeDisplay();
    }

    protected override void OnFrame()
    {
        if (showing && Hero is null) Hide(false);
    }

    // The back key and the end of a battle switch the panel off without hiding it.
    protected override void OnDisable()
    {
        if (showing) SelectControl.ClearUnit();
        showing = false;
    }

    static bool IsOnBoard(UnitTower hero) => TowerManager.GetActiveTowerList().Contains(hero);

    static void Deselect()
    {
        SelectControl.ClearUnit();
        Hide(false);
    }

    void OnTargetDirSlider(float degrees)
    {
        Hero?.targetingDir = degrees;
        lbTargetDir.Text = degrees.ToText("f0");
        SelectControl.RefreshUnit();
    }

    void MoveAwayFrom(UnitTower hero)
    {
        var isOnLeft = CameraControl.GetMainCam()?.WorldToScreen(hero.GetPos()).X < Device.Display.Width / 2f;
        window.AnchorAt(isOnLeft ? Anchor.TopRight : Anchor.TopLeft);
    }
}
