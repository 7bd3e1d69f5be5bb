namespace Vantor;

// A drag moves a preview copy while the hero itself waits, hidden, on its tile.
public sealed partial class TowerManager
{
    /// <summary>Game seconds after a drop in which the pointer is not heeded, so that the release is no tap.</summary>
    const float DropPause = 0.15f;

    /// <summary>How far from the camera the preview floats while there is no ground under the pointer.</summary>
    const float FloatingDepth = 15;

    public static bool isDraging;
    public static int dndInstanceID;
    public static float dndCooldown;

    /// <summary>What lies under the dragged hero.</summary>
    public static SelectInfo? sInfo;

    /// <summary>The preview that follows the pointer.</summary>
    public UnitTower? dndTower;

    /// <summary>The hero that is being dragged; none for a new one from the build bar.</summary>
    public UnitTower? originalTower;

    /// <summary>The last drag ended away from its own tile, so its release selects nothing.</summary>
    public bool isinvalidAction;

    Vector2 dndOffset;
    Vector2 lastDnDCursorPos;

    public static void SetDragNDropOffset(Vector2 offset) => instance.dndOffset = offset;

    public static bool InDragNDropPhase() =>
        (instance.dndTower is not null && isDraging) || Time.Now - dndCooldown < DropPause;

    public static UnitTower? GetDragNDropTower() => instance.dndTower;

    public static bool DnDHasValidPos() =>
        instance.dndTower is { } dragged && sInfo is { } pick && pick.HasValidPoint()
        && pick.CanBuildTower(dragged.prefabID);

    /// <summary>Whether the dragged hero is over a twin that is not itself.</summary>
    public static bool DnDIsOverTwin() =>
        instance.originalTower is { } hero && sInfo is { } pick && pick.AvailableForMerge(hero.prefabID)
        && pick.GetTower() != hero;

    /// <summary>Begins to drag a hero of the board, and answers the preview.</summary>
    public static UnitTower CreateDragPreview(UnitTower unit)
    {
        ExitDragNDropPhase();
        GameManager.instance.OnOffGamePlayUI(false);
        unit.StopPop();

        var preview = CreatePreview(unit, unit.Owner.Position, Facing);
        unit.Owner.SetActive(false);
        instance.originalTower = unit;
        instance.BeginDrag(preview);
        return preview;
    }

    /// <summary>Begins to drag a new hero in from the build bar. It is paid for when it is put down.</summary>
    public static void CreateDragNDropTower(UnitTower template)
    {
        ExitDragNDropPhase();
        instance.BeginDrag(CreatePreview(template, Vector3.Zero, Facing));
        isDraging = true;
        foreach (var platform in BuildPlatform.All) platform.DrawBulidableNode();
    }

    /// <summary>Makes an offered weapon wait for the hero who is to carry it.</summary>
    public static void CreateDragNDropWeapob(int weaponIdx)
    {
        CancelDrag();
        GameManager.instance.OnOffGamePlayUI(false);
        WeaponGenManager.selectedWeaponIdx = weaponIdx;
    }

    /// <summary>Drops the preview, if there is one, and shows its hero again.</summary>
    public static void ExitDragNDropPhase()
    {
        if (instance.dndTower is not { } preview) return;
        instance.originalTower?.Owner.SetActive(true);
        (instance.dndTower, instance.originalTower) = (null, null);
        preview.Owner.Destroy();
        SelectControl.ClearUnit();
        HideFreeTiles();
    }

    /// <summary>Breaks a drag off while the pointer is still held.</summary>
    public static void CancelDrag()
    {
        if (instance.dndTower is null) return;
        instance.isinvalidAction = true;
        EndDrag();
    }

    protected override void OnFrame()
    {
        if (dndTower is not { } preview) return;
        var released = Input.WentUp(Key.Primary);

        // The board and the creeps may have changed under a resting pointer, so a drop looks afresh.
        if (released) sInfo = null;
        if (released || Input.Pointer + dndOffset != lastDnDCursorPos) FollowPointer(preview);
        if (released) Drop(preview, sInfo!);
    }

    static void EndDrag()
    {
        DisableEmission();
        GameManager.instance.OnOffGamePlayUI(true);
        ExitDragNDropPhase();
    }

    void BeginDrag(UnitTower preview)
    {
        dndTower = preview;
        dndInstanceID++;
        FollowPointer(preview);
        SelectControl.SelectUnit(preview);
    }

    void FollowPointer(UnitTower preview)
    {
        var pointer = lastDnDCursorPos = Input.Pointer + dndOffset;
        sInfo = GetSelectInfo(pointer, dndInstanceID, preview.radius);
        if (sInfo.HasWorldPoint())
        {
            preview.Owner.Position = sInfo.GetPos();
        }
        else if (CameraControl.GetMainCam() is { } camera)
        {
            var ray = camera.ScreenRay(pointer);
            preview.Owner.Position = ray.At(FloatingDepth / Vector3.Dot(ray.Direction, camera.Owner.Forward));
        }
    }

    void Drop(UnitTower preview, SelectInfo pick)
    {
        if (DnDIsOverTwin())
        {
            DropOnTwin(originalTower!, pick.GetTower()!);
        }
        else if (DnDHasValidPos() && pick.AvailableForBuild() && !GameManager.instance.gameTutorial.isMergePhase
            && (originalTower is not null || TryPayFor(preview)))
        {
            PutDown(preview, pick);
        }
        else
        {
            isinvalidAction = originalTower is null || pick.GetTower() != originalTower;
            EndDrag();
        }
    }

    // The hero itself goes into the merge, so that it leaves the board once, before the missions are counted.
    void DropOnTwin(UnitTower hero, UnitTower twin)
    {
        EndDrag();
        if (!UnitManager.instance.CanMerge(hero))
        {
            UIControl.Inspect(twin);
            return;
        }

        isinvalidAction = true;
        GameManager.instance.gameTutorial.OnMergeDrag();
        twin.Merge(hero);
        FinishDrop();
        UnitManager.instance.UpdateSelectScreen();
        UIMeterPanel.instance.UpdatePowerText();
    }

    void PutDown(UnitTower preview, SelectInfo pick)
    {
        var left = originalTower;
        (dndTower, originalTower) = (null, null);
        SelectControl.ClearUnit();
        if (left is not null)
        {
            RemoveTower(left);
            Dismiss(left);
        }

        if (freeFormMode) AddOnOwnPlatform(preview);
        else AddTower(preview, pick.platform, pick.nodeID);
        preview.Build(false);
        EndDrag();
        CheckSynergy();
        FinishDrop();
    }

    static void FinishDrop()
    {
        GameManager.instance.isFinishUnitAdd = true;
        dndCooldown = Time.Now;
        MissionManager.instance.CheckMission();
    }
}
