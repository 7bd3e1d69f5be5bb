/*
 * Reads the pointer once a frame and decides what a press or release on the battlefield means. A
 * press on a hero starts a drag and a press elsewhere clears the selection. A release opens the
 * panel of the hero under it, then delivers any waiting ability or weapon. The component also
 * connects the battle's events to the build and ability buttons, and closes the battle's screens
 * when the game ends. The static methods share one instance, set in OnCreate.
 */
namespace Vantor;

/// <summary>Turns presses on the battlefield into drags, selections and targets.</summary>
public sealed partial class UIControl : Component
{
    public enum _BuildMode { PointNBuild, DragNDrop }

    public enum _TargetMode { DragNDrop, SelectNDeploy }

    const float DesignWidth = 1366;

    public static UIControl instance = null!;

    public bool isGameScene = true;
    public bool touchMode;
    public _BuildMode buildMode;
    public bool usePieMenuForBuild;
    public _TargetMode targetMode;
    public bool alwaysShowHPOverlay;
    public bool showTextOverlay;
    public float scaleReferenceWidth = DesignWidth;

    /// <summary>Holds a dragged hero away from the pointer, so that a finger does not hide it.</summary>
    public Vector2 dragNDropOffset;

    /// <summary>
    /// Whether the pointer was over the interface in the last frame that OnFrame ran to its end;
    /// frames within a drag phase leave it as it was.
    /// </summary>
    bool wasCursorOnUI;

    /// <summary>
    /// The pattern answers false while there is no instance, as in InTouchMode. The mode getters
    /// below have no such fallback and need the instance.
    /// </summary>
    public static bool IsGameScene() => instance is { isGameScene: true };

    public static bool InTouchMode() => instance is { touchMode: true };

    public static bool UsePointNBuildMode() => instance.buildMode == _BuildMode.PointNBuild;

    public static bool UseDragNDropMode() => instance.buildMode == _BuildMode.DragNDrop;

    public static bool UsePieMenuForBuild() => instance.usePieMenuForBuild;

    public static bool UseDragNDropTgtMode() => instance.targetMode == _TargetMode.DragNDrop;

    public static bool UseSelectNDeployTgtMode() => instance.targetMode == _TargetMode.SelectNDeploy;

    public static bool AlwaysShowHPOverlay() => instance.alwaysShowHPOverlay;

    public static bool ShowTextOverlay() => instance.showTextOverlay;

    public static float GetScaleReferenceWidth() => instance?.scaleReferenceWidth ?? DesignWidth;

    /// <summary>Selects a hero and opens its panel.</summary>
    public static void Inspect(UnitTower hero)
    {
        SelectControl.SelectUnit(hero);
        UITowerSelect.Show(hero);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        Vantor.onGameOverE += OnGameOver;
        Vantor.onNewTowerE += OnBoardChanged;
        Vantor.onNewBuildableE += UIBuildButton.NewBuildable;
        Vantor.onReplaceBuildableE += UIBuildButton.ReplaceBuildable;
        Vantor.onNewAbilityE += UIAbilityButton.NewAbility;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line. A subscription left behind would still be called while
        // the component is disabled, and would run twice after it is enabled again.
        Vantor.onGameOverE -= OnGameOver;
        Vantor.onNewTowerE -= OnBoardChanged;
        Vantor.onNewBuildableE -= UIBuildButton.NewBuildable;
        Vantor.onReplaceBuildableE -= UIBuildButton.ReplaceBuildable;
        Vantor.onNewAbilityE -= UIAbilityButton.NewAbility;
    }

    // Free-form placement has no tile to point at.
    protected override void OnStart()
    {
        if (isGameScene && TowerManager.UseFreeFormMode()) buildMode = _BuildMode.DragNDrop;
    }

    // The board's frame hook must run before this one: it handles the drop of a drag that ends in this frame.
    protected override void OnFrame()
    {
        if (!isGameScene) return;
        var released = Input.WentUp(Key.Primary);
        if (released)
        {
            // The phase ends before it is tested below, so the frame of the release goes on to the
            // click handling instead of returning as a drag frame.
            TowerManager.ExitDragNDropPhase();
            TowerManager.isDraging = false;
        }

        if (TowerManager.InDragNDropPhase())
        {
            TowerManager.SetDragNDropOffset(dragNDropOffset);
            return;
        }

        var isCursorOnUI = Pointer.IsOverInterface;
        // While an ability or weapon waits for its target, a press must neither start a drag nor
        // clear the selection; only the release counts.
        if (Input.WentDown(Key.Primary) && !isCursorOnUI && !InTargetSelectionMode()) OnCursorDown();
        // Both this frame and the last one handled must be off the interface, so a release does
        // not reach the battlefield just as the pointer leaves a panel or a panel closes under it.
        if (released && !isCursorOnUI && !wasCursorOnUI)
        {
            // Runs before the delivery, because it must still see that a weapon is waiting; a
            // successful delivery ends that mode.
            OnCursorUp();
            DeliverTargets();
        }

        if (Input.WentDown(Key.Secondary))
        {
            ClearTile();
            ClearHero();
        }

        wasCursorOnUI = isCursorOnUI;
    }

    static UnitTower? HeroUnderPointer() => TowerManager.GetSelectInfo(Input.Pointer).GetTower();

    static void OnCursorDown()
    {
        var hero = HeroUnderPointer();
        if (hero is not null)
        {
            UITowerSelect.Hide(false);
            TowerManager.CreateDragPreview(hero);
            hero.Pop(TowerManager.PopScale);
            TowerManager.isDraging = true;
            // Reset for each new drag, since a value left from an earlier one would make
            // OnCursorUp ignore this release.
            TowerManager.instance.isinvalidAction = false;
            TowerManager.MergeSameUnitEmission(hero);
        }

        ClearTile();
        // A press on a hero only hides the panel above and leaves the selected unit and its ring
        // alone. A press on an empty tile or off the board drops both.
        if (hero is null) ClearHero();
    }

    static void OnCursorUp()
    {
        // Looks up the hero afresh, so after a drag it is the one at the place of the release, not
        // necessarily the one pressed.
        if (TowerManager.instance.isinvalidAction || HeroUnderPointer() is not { } hero) return;
        hero.Pop(TowerManager.PopScale);

        // While a weapon waits, its last possible carrier must not be sold.
        if (!WeaponGenManager.InTargetSelectionMode()) Inspect(hero);
    }

    static void ClearTile()
    {
        // The tile marker and build buttons are cleared here only in point-and-build mode; in
        // drag-and-drop mode this does nothing.
        if (!UsePointNBuildMode()) return;
        SelectControl.ClearNode();
        UIBuildButton.Hide();
    }

    static void ClearHero()
    {
        SelectControl.ClearUnit();
        UITowerSelect.Hide(false);
    }

    static void OnGameOver(bool playerWon)
    {
        // Drops the waiting ability or weapon first, so that no later release can deliver it after
        // the battle.
        EndTargetModes();
        AdRewardPanel.instance.InitRound();
        UIRandomBuffScreen.Hide();
        UIRandomUnitScreen.Hide();
        UIMeterPanel.instance.ClosePanel();
        if (UIMissionScreen.IsShown) UIMissionScreen.Hide();
        RewardManager.instance.EndRound(playerWon);
    }
}
