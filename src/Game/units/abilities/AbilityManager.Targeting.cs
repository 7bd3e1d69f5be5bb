namespace Vantor;

public sealed partial class AbilityManager
{
    // The release of the press that chose the ability must not also fire it.
    const float SelectionGrace = 0.2f;

    /// <summary>The ability that waits for a target, or -1.</summary>
    public static int pendingTgtAbilityIdx = -1;

    /// <summary>When the pending ability was chosen.</summary>
    public static float tgtSelectCooldown;

    /// <summary>The marker for abilities that have none of their own.</summary>
    public SceneObject? tgtSelectIndicator;
    public SceneObject? activeTgtSelectIndicator;

    public static int GetPendingTargetAbilityIndex() => pendingTgtAbilityIdx;

    public static bool InTargetSelectionMode() => pendingTgtAbilityIdx >= 0;

    public static void SelectAbility(int idx)
    {
        ClearSelect();
        instance.activeTgtSelectIndicator = GetAbility(idx).tgtSelectIndicator ?? instance.tgtSelectIndicator;
        pendingTgtAbilityIdx = idx;
        instance.activeTgtSelectIndicator?.SetActive(true);
        tgtSelectCooldown = Time.Now;
    }

    public static void ClearSelect()
    {
        instance.activeTgtSelectIndicator?.SetActive(false);
        pendingTgtAbilityIdx = -1;
    }

    /// <summary>What an ability is aimed at from a screen point; an index below 0 means the pending one.</summary>
    public static TargetingInfo OnCursorDown(Vector2 pointer, int idx = -1)
    {
        if (idx < 0) idx = pendingTgtAbilityIdx;
        if (idx < 0 || CameraControl.GetMainCam() is not { } camera) return new();

        var ability = GetAbility(idx);
        if (!Physics.Raycast(camera.ScreenRay(pointer), out var hit, TargetMask(ability))) return new();
        if (hit.Object.Layer == Vantor.GetLayerTerrain()) return new(hit.Point, !ability.requireUnitAsTarget);
        return hit.Object.GetInParents<Unit>() is { } unit ? new(unit) : new(hit.Point, false);
    }

    /// <summary>Fires an ability, which the caller has found ready; an index below 0 means the pending one.</summary>
    public static void ActivateAbility(int idx, Vector3 pos)
    {
        if (idx < 0 && (Time.Now - tgtSelectCooldown < SelectionGrace || !InTargetSelectionMode())) return;

        var ability = GetAbility(idx < 0 ? pendingTgtAbilityIdx : idx);
        ability.Activate(pos);
        ClearSelect();
        Vantor.OnActivateAbility(ability);
    }

    internal static SceneObject? HiddenCopy(SceneObject? marker, SceneObject parent)
    {
        var copy = marker is null ? null : Template.Clone(marker).Inactive();
        copy?.SetParent(parent);
        return copy;
    }

    protected override void OnFrame()
    {
        if (InTargetSelectionMode()) activeTgtSelectIndicator?.Position = OnCursorDown(Input.Pointer).pos;
    }

    static int TargetMask(Ability ability)
    {
        var mask = Physics.Mask(Vantor.GetLayerTerrain());
        if (!ability.requireUnitAsTarget) return mask;
        if (!ability.MustTargetFriendly()) mask |= Physics.Mask(Vantor.GetLayerCreep());
        if (!ability.MustTargetHostile()) mask |= Physics.Mask(Vantor.GetLayerTower());
        return mask;
    }
}
