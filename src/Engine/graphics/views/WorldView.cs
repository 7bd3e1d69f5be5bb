namespace Vantor.Engine;

/// <summary>
/// Something that is seen in the world while it runs. Views do their work when they are drawn and never in a frame
/// hook, so a game without a window pays nothing for them.
/// </summary>
public abstract class WorldView : Component
{
    static readonly List<WorldView> visible = [];

    [NotCopied] int place;

    /// <summary>Adds every running view to a picture.</summary>
    public static void DrawAll(WorldFrame frame)
    {
        foreach (var view in visible) view.Draw(frame);
    }

    protected abstract void Draw(WorldFrame frame);

    protected override void OnEnable()
    {
        place = visible.Count;
        visible.Add(this);
    }

    protected override void OnDisable()
    {
        var last = visible[place] = visible[^1];
        last.place = place;
        visible.RemoveAt(visible.Count - 1);
    }
}
