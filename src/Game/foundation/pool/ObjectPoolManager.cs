using System.Diagnostics.CodeAnalysis;

namespace Vantor;

/// <summary>Reuses copies of creeps, shots and effects, so that a battle need not keep making new ones.</summary>
public sealed class ObjectPoolManager : Component
{
    public static ObjectPoolManager instance = null!;

    public bool showUninitiatedPoolWarning;
    public List<Pool> poolList = [];

    readonly List<(SceneObject Copy, int Life, Wait Until)> timedReturns = [];

    public static void Init()
    {
        if (instance is { IsAlive: true }) return;
        instance = Scene.Find<ObjectPoolManager>() ?? Scene.Add("ObjectPoolManager", new ObjectPoolManager());
    }

    public static SceneObject GetOPMTransform() => instance.Owner;

    /// <summary>Hands out a copy. With a duration above 0 it comes back by itself after that much game time.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? Spawn(SceneObject? obj, Vector3 pos, Quaternion rot, float activeDuration = -1)
    {
        if (obj is null)
        {
            Log.Warning("NullReferenceException: obj unspecified");
            return null;
        }

        var id = GetPoolID(obj);
        if (id < 0)
        {
            if (instance.showUninitiatedPoolWarning)
                Log.Warning($"ObjectPoolManager: trying to spawn uninitiated object ({obj.Name}), creating new pool");
            id = New(obj, 2);
        }

        var copy = instance.poolList[id].Spawn(pos, rot);
        if (activeDuration > 0) Unspawn(copy, activeDuration);
        return copy;
    }

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? Spawn(SceneObject? obj, float activeDuration = -1) =>
        Spawn(obj, Vector3.Zero, Quaternion.Identity, activeDuration);

    /// <summary>Hands out a copy of a component's object, and answers the copy's component.</summary>
    public static T Spawn<T>(T template, Vector3 pos, Quaternion rot, float activeDuration = -1) where T : Component =>
        Spawn(template.Owner, pos, rot, activeDuration).Require<T>();

    /// <summary>Takes a copy back. An object that no pool knows is destroyed.</summary>
    public static void Unspawn(SceneObject obj)
    {
        foreach (var pool in instance.poolList)
        {
            if (pool.Unspawn(obj)) return;
        }

        obj.Destroy();
    }

    /// <summary>Takes a copy back after so much game time, unless it has come back meanwhile.</summary>
    public static void Unspawn(SceneObject obj, float delay)
    {
        // A parked copy has come back already, and its next use is somebody else's.
        if (obj.Parent != GetOPMTransform()) instance.timedReturns.Add((obj, obj.Life, Wait.Seconds(delay)));
    }

    /// <summary>Makes or tops up a template's pool, and answers the pool's index.</summary>
    public static int New(SceneObject obj, int count)
    {
        Init();
        if (GetPoolID(obj) < 0) instance.poolList.Add(new(obj));
        var id = GetPoolID(obj);
        instance.poolList[id].MatchObjectCount(count);
        return id;
    }

    /// <summary>Destroys every copy, parked or not, and forgets all pools.</summary>
    public static void ClearAll()
    {
        foreach (var pool in instance.poolList) pool.Clear();
        instance.poolList = [];
    }

    public static int GetPoolID(SceneObject obj)
    {
        for (var id = 0; id < instance.poolList.Count; id++)
        {
            if (instance.poolList[id].templateObject == obj) return id;
        }

        return -1;
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true } && instance != this)
            Log.Error("Error, there are multiple instance of ObjectPoolManager in the scene");
        instance = this;
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < timedReturns.Count; i++)
        {
            var (copy, life, until) = timedReturns[i];
            if (copy.Life == life && until.IsOver) Unspawn(copy);
        }

        timedReturns.RemoveAll(static entry => !entry.Copy.IsAlive || entry.Copy.Life != entry.Life);
    }
}
