namespace Vantor.Harness;

/// <summary>What a player has in front of them: the open screens, and the controls that no screen covers.</summary>
public sealed class View
{
    static readonly Vector2[] spots = [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.85f)];

    /// <summary>From back to front.</summary>
    public List<SceneObject> Screens { get; } = [];

    public List<Widget> Controls { get; } = [];

    public List<Widget> Lists { get; } = [];

    /// <summary>Whether a page or a popup lies over the menu or the battlefield.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Whether something that the player can see stops the game.</summary>
    public bool StopsTime { get; private set; }

    /// <summary>A number that changes when a screen opens or closes.</summary>
    public int Signature { get; private set; }

    /// <summary>The names of all screens of the scene, open or not.</summary>
    public static IEnumerable<string> AllScreens() =>
        Scene.FindAll<Widget>(includeInactive: true).Select(widget => widget.Owner).Where(IsScreen).Select(NameOf);

    /// <summary>A name after those of the screens around it, such as "Weapons/SellPopup".</summary>
    public static string NameOf(SceneObject widget)
    {
        var name = widget.Name;
        for (var above = widget.Parent; above is not null; above = above.Parent)
        {
            if (IsScreen(above)) name = $"{above.Name}/{name}";
        }

        return name;
    }

    /// <summary>A screen point at which a press reaches the control as it lies now, without scrolling.</summary>
    public static Vector2? PointOn(Widget control)
    {
        if (control.VisibleRect is not { IsEmpty: false } visible) return null;
        foreach (var spot in spots)
        {
            var point = visible.Min + spot * visible.Size;
            if (Pointer.ReceiverOf(Pointer.HitTest(point)) == control.Owner) return point;
        }

        return null;
    }

    public static bool IsUsable(Widget control) => control.Owner.Get<Control>() is not { IsUsable: false };

    public void Look()
    {
        Screens.Clear();
        Controls.Clear();
        Lists.Clear();
        (IsCovered, StopsTime, Signature) = (false, false, 0);
        foreach (var canvas in Canvas.Shown) Visit(canvas.Owner);
    }

    static bool IsScreen(SceneObject widget) => Covers(widget) || widget.Get<UIScreen>() is not null;

    static bool Covers(SceneObject widget) =>
        widget.Get<Panel>()?.Style is { } style && (style == Surface.Dimmer || style == Surface.Backdrop);

    void Visit(SceneObject at)
    {
        if (!at.ActiveSelf || at.Get<CanvasGroup>() is { Alpha: 0 }) return;
        if (Covers(at))
        {
            IsCovered = true;
            Controls.Clear();
            Lists.Clear();
        }

        if (IsScreen(at))
        {
            Screens.Add(at);
            Signature = HashCode.Combine(Signature, at.Name);
        }

        StopsTime |= at.Get<TimeStopper>() is not null;
        if (at.Get<ScrollView>() is { } list) Lists.Add(list.Widget);
        else if (at.Get<PointerHandler>() is { Enabled: true } control) Controls.Add(control.Widget);
        for (var i = 0; i < at.Children.Count; i++) Visit(at.Children[i]);
    }
}
