/*
 * Moves copies of one template between a parked and an active list. Spawn takes the copy parked
 * longest, skipping dead ones, or clones a new one when none is left. Unspawn parks it again under
 * the manager's object, so the manager must exist first.
 */
namespace Vantor;

/// <summary>The copies of one template: those handed out, and those parked until they are wanted again.</summary>
public sealed class Pool(SceneObject templateObject)
{
    public const int cap = 1000;

    public readonly SceneObject templateObject = templateObject;
    public readonly List<SceneObject> inactiveList = [];
    public readonly List<SceneObject> activeList = [];

    public SceneObject Spawn(Vector3 pos, Quaternion rot)
    {
        while (inactiveList.Count > 0 && !inactiveList[0].IsAlive) inactiveList.RemoveAt(0);
        if (inactiveList.Count == 0) inactiveList.Add(NewParkedCopy());

        var copy = inactiveList[0];
        inactiveList.RemoveAt(0);
        activeList.Add(copy);
        copy.SetParent(null);
        // An earlier use may have left the copy at another scale.
        copy.LocalScale = templateObject.LocalScale;
        copy.At(pos, rot).SetActive(true);
        return copy;
    }

    /// <summary>Parks a copy. Answers false for an object that is not one of this pool's living copies.</summary>
    public bool Unspawn(SceneObject obj)
    {
        if (!obj.IsAlive) return false;
        // A copy that is already parked also answers true, so returning it twice changes nothing
        // and the manager does not destroy it.
        if (!activeList.Remove(obj)) return inactiveList.Contains(obj);

        obj.EndLife();
        Tween.StopAll(obj);
        obj.SetActive(false);
        obj.SetParent(ObjectPoolManager.GetOPMTransform());
        inactiveList.Add(obj);
        return true;
    }

    public void MatchObjectCount(int count)
    {
        // A count above the cap adds nothing at all: 1001 does not fill the pool up to 1000.
        if (count > cap) return;
        while (inactiveList.Count + activeList.Count < count) inactiveList.Add(NewParkedCopy());
    }

    public void Clear()
    {
        foreach (var copy in inactiveList.Concat(activeList).ToList()) copy.Destroy();
    }

    SceneObject NewParkedCopy()
    {
        var copy = Template.Clone(templateObject).Inactive();
        copy.SetParent(ObjectPoolManager.GetOPMTransform());
        return copy;
    }
}
