namespace Vantor;

/// <summary>
/// A button for each hero that can be built, in scenes where heroes are bought and not drawn. In drag-and-drop mode it
/// always shows; in point-and-build mode it is opened for one tile.
/// </summary>
public sealed partial class UIBuildButton : UIScreen<UIBuildButton>
{
    public readonly List<UIButtonGUI> buildButtons = [];
    public List<UnitTower> buildableList = [];

    /// <summary>The tile that the bar was opened for.</summary>
    public SelectInfo? sInfo;

    /// <summary>The button that a first tap has chosen, or -1.</summary>
    public int touchModeButtonIdx = -1;

    int shownInFrame = -1;

    static bool IsCircular => UIControl.UsePointNBuildMode() && UIControl.UsePieMenuForBuild();

    public static void Show(SelectInfo info, bool instant = false)
    {
        instance.shownInFrame = Time.Frame;
        instance.sInfo = info;
        instance.UpdateButtons();
        instance._Show(instant);
    }

    public static new void Hide()
    {
        if (IsShown) instance._Hide(instant: true);
    }

    /// <summary>Gives a kind that has just become buildable its button, if the bar is up.</summary>
    public static void NewBuildable(UnitTower tower)
    {
        if (!IsShown) return;

        // The tile's kinds were listed before this one could be built.
        if (instance.sInfo is { platform: { } platform } tile) instance.sInfo = new(platform, tile.nodeID);
        instance.UpdateButtons();
    }

    public static void ReplaceBuildable(int idx, UnitTower tower)
    {
        if (idx < instance.buildButtons.Count) Fill(instance.buildButtons[idx], tower);
    }

    public void OnBuildButton(int idx)
    {
        if (Time.Frame == shownInFrame) return;
        if (UIControl.UsePointNBuildMode() && UIControl.InTouchMode() && touchModeButtonIdx != idx)
        {
            SelectByTouch(idx);
            OnHoverBuildButton(idx);
            return;
        }

        var template = buildableList[idx];
        if (!RscManager.HasSufficientRsc(template.GetCost(0))) GameControl.InvalidAction("Insufficient resources");
        else if (UIControl.UsePointNBuildMode()) BuildOnTile(template);
        else BeginDrag(template);
    }

    public void OnHoverBuildButton(int idx)
    {
        if (UIControl.UsePointNBuildMode() && sInfo is not null)
            TowerManager.ShowSampleTower(buildableList[idx].prefabID, sInfo);
    }

    public void OnExitBuildButton() => TowerManager.HideSampleTower();

    protected override void OnEnable()
    {
        Vantor.onNewTowerE += OnNewTower;
        if (buildButtons.Count > 0) UpdateButtons();
    }

    protected override void OnStart()
    {
        if (UIControl.UseDragNDropMode()) UpdateButtons();
        if (sInfo is null) UI.ShowAtOnce(canvasGroup, Owner, shown: UIControl.UseDragNDropMode());
    }

    protected override void OnLateFrame()
    {
        if (!IsCircular || sInfo is null) return;
        var centre = Camera.Main!.WorldToScreen(sInfo.GetPos()).AsVector2();
        for (var i = 0; i < buildButtons.Count; i++) buildButtons[i].rectT.MoveToScreenPoint(GetPieMenuPos(centre, i));
    }

    protected override void OnDisable()
    {
        Vantor.onNewTowerE -= OnNewTower;
        SelectByTouch(-1);
        TowerManager.HideSampleTower();
    }

    static void BeginDrag(UnitTower template)
    {
        SelectControl.ClearUnit();
        UITowerSelect.Hide(false);
        TowerManager.CreateDragNDropTower(template);
    }

    static void Fill(UIButtonGUI button, UnitTower template)
    {
        button.rootObj.SetSprite("Image", template.icon);
        button.rootObj.SetText("Cost", template.GetCost(0)[0].ToText("f0"));
    }

    void BuildOnTile(UnitTower template)
    {
        // The tile may have been taken, or become the creeps' last way through, since the bar opened.
        if (sInfo is { platform: { } platform } && new SelectInfo(platform, sInfo.nodeID).CanBuildTower(template.prefabID))
            TowerManager.BuildTower(template, platform, sInfo.nodeID);
        SelectControl.ClearNode();
        Hide();
    }

    void OnNewTower(UnitTower? tower)
    {
        if (UIControl.UseDragNDropMode()) UpdateButtons();
    }

    void UpdateButtons()
    {
        buildableList = TowerManager.GetBuildableList();
        while (buildButtons.Count < buildableList.Count) AddButton(buildButtons.Count);
        foreach (var (button, template) in buildButtons.Zip(buildableList))
        {
            Fill(button, template);
            button.button!.Interactable = TowerManager.CheckTowerCounterLimit(template.prefabID, template.limitInScene)
                && sInfo?.CanBuildTower(template.prefabID) != false;
        }
    }

    void AddButton(int idx)
    {
        var widget = BuildButton(idx).OnPress(() => OnBuildButton(idx));
        if (IsCircular) widget.Free().SetParent(Owner);
        else widget.SetParent(buttonLayoutGroup);

        var button = new UIButtonGUI(widget);
        if (!UIControl.InTouchMode())
            widget.With(new UIItemCallback { enterCB = _ => OnHoverBuildButton(idx), exitCB = _ => OnExitBuildButton() });
        buildButtons.Add(button);
    }

    void SelectByTouch(int idx)
    {
        touchModeButtonIdx = idx;
        for (var i = 0; i < buildButtons.Count; i++) buildButtons[i].rootObj.SetShown("Highlight", i == idx);
    }

    // Clockwise from the top, on a circle wide enough that neighbours do not touch.
    Vector2 GetPieMenuPos(Vector2 centre, int idx)
    {
        var pitch = buildButtons[idx].rectT.ScreenRect.Size.Length();
        var radius = pitch * MathF.Max(1, buildButtons.Count / MathF.Tau);
        var (sin, cos) = MathF.SinCos(MathF.Tau * idx / buildButtons.Count);
        return centre + radius * new Vector2(sin, cos);
    }
}
