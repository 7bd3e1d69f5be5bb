/*
 * Each member's index plus one is kept in the component's own Places, so removal needs no search
 * and zero means not listed.
 */
namespace Vantor.Engine;

/// <summary>The components of one rank that want one repeating hook. It may change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    readonly List<Component?> members = [];
    bool hasGaps;

    public void Add(Component component)
    {
        members.Add(component);
        component.Places[(int)hook] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var place = ref component.Places[(int)hook];
        if (place == 0) return;
        members[place - 1] = null;
        place = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps) CloseGaps();
        // The count is read once, so a component added during the run waits for the next, and one
        // removed before its turn is skipped.
        for (int i = 0, count = members.Count; i < count; i++) members[i]?.Run(hook);
    }

    void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++) members[i]!.Places[(int)hook] = i + 1;
        hasGaps = false;
    }
}
