/*
 * Turns a scene's ranking of component types into an order of calls. Each pair of repeating hook
 * and rank gets a HookList, and Run walks listsByRank, kept sorted by rank, to call those of one
 * hook. Add and Remove find a component's lists through a cache per type that depends on the
 * ranks. Start calls wait in unstarted until StartNewcomers, which Run calls first.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// Decides whose hook runs when. The types that the scene ranks come first, in its order; within a rank components
/// run in the order in which they came.
/// </summary>
internal static class Schedule
{
    public const int RepeatingHooks = 3;

    const int Unranked = 64;

    static readonly Dictionary<Type, int> ranks = [];
    static readonly Dictionary<(Hook, int Rank), HookList> lists = [];
    static readonly List<(Hook Hook, int Rank, HookList List)> listsByRank = [];
    static readonly Dictionary<Type, HookList[]> listsOfType = [];
    static readonly List<Component> unstarted = [];

    /// <summary>Fixes the order for a new scene. Components that outlived the last one are sorted in anew.</summary>
    public static void SetOrder(IReadOnlyList<Type> order, IEnumerable<Component> survivors)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(order.Count, Unranked);
        var listed = survivors.Where(IsListed).ToList();
        // Must precede the clearing: Remove finds lists by the old ranks, and under new ones could
        // miss the list that holds the component.
        listed.ForEach(Remove);

        ranks.Clear();
        listsOfType.Clear();
        for (var i = 0; i < order.Count; i++) ranks.Add(order[i], i);
        listed.ForEach(Add);
    }

    /// <summary>Sorts by rank and keeps the order within each.</summary>
    public static void Sort(List<Component> components)
    {
        // A stable insertion sort that moves only ranked components forward. Given ranks 1, none,
        // 0, the third steps past the first, which leaves 0, 1, none.
        var ranked = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var rank = RankOf(component.GetType());
            if (rank == Unranked) continue;

            var place = ranked++;
            while (place > 0 && RankOf(components[place - 1].GetType()) > rank) place--;
            components.RemoveAt(i);
            components.Insert(place, component);
        }
    }

    public static void Add(Component component)
    {
        foreach (var list in ListsOf(component.GetType())) list.Add(component);
    }

    public static void Remove(Component component)
    {
        foreach (var list in ListsOf(component.GetType())) list.Remove(component);
    }

    public static void StartSoon(Component component) => unstarted.Add(component);

    /// <summary>Starts every component that has begun running, and those that they bring in.</summary>
    public static void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            using var batch = Borrowed<Component>.List();
            batch.Items.AddRange(unstarted);
            // Emptied before any Start runs, so that components queued meanwhile form the next
            // batch.
            unstarted.Clear();
            Sort(batch.Items);
            foreach (var component in batch.Items) component.Start();
        }
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();
        for (var i = 0; i < listsByRank.Count; i++)
        {
            if (listsByRank[i].Hook == hook) listsByRank[i].List.Run();
        }
    }

    static bool IsListed(Component component) => ((ReadOnlySpan<int>)component.Places).ContainsAnyExcept(0);

    /// <summary>
    /// Looks up the exact type: a class derived from a ranked one is unranked unless listed itself.
    /// </summary>
    static int RankOf(Type type) => ranks.GetValueOrDefault(type, Unranked);

    static HookList[] ListsOf(Type type) =>
        listsOfType.TryGetValue(type, out var known) ? known : listsOfType[type] = FindLists(type);

    static HookList[] FindLists(Type type) =>
    [
        .. new[] { Hook.FixedStep, Hook.Frame, Hook.LateFrame }
            .Where(hook => Overrides(type, hook))
            .Select(hook => ListFor(hook, RankOf(type))),
    ];

    /// <summary>
    /// The lookup finds the most derived version, which Component declares only if nothing
    /// overrides it.
    /// </summary>
    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
        != typeof(Component);

    static HookList ListFor(Hook hook, int rank)
    {
        if (lists.TryGetValue((hook, rank), out var list)) return list;
        list = lists[(hook, rank)] = new(hook);
        // Goes after the last entry of equal or lower rank: among 0, 2 and 64, rank 1 lands at
        // index 1. If there is none, -1 + 1 gives the front.
        listsByRank.Insert(listsByRank.FindLastIndex(entry => entry.Rank <= rank) + 1, (hook, rank, list));
        return list;
    }
}
