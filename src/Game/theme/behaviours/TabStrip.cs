namespace Vantor;

/// <summary>A row of buttons of which one is lit.</summary>
public sealed class TabStrip : Component
{
    /// <summary>Called when the player picks a tab, not when code sets <see cref="Selected"/>.</summary>
    public Action<int>? Chosen { get; init; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].On(i == value ? Tone.Blue : Tone.Quiet);
        }
    }

    protected override void OnCreate()
    {
        Selected = Selected;
        foreach (var tab in Owner.Children) tab.OnClick(() => Choose(tab.SiblingIndex));
    }

    void Choose(int index)
    {
        Selected = index;
        Chosen?.Invoke(index);
    }
}
