namespace Vantor.Engine;

/// <summary>The buttons and keys that the game listens to.</summary>
public enum Key
{
    /// <summary>The left mouse button, or a touch.</summary>
    Primary,
    Secondary,
    Back,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>A finger on the screen and how far it moved in this frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta);

/// <summary>
/// The state of pointer and keys in this frame. The platform queues events as they come; a frame takes them up to
/// the first press or release, so that even the quickest click is seen whole, and where it happened.
/// </summary>
public static class Input
{
    static readonly Queue<InputEvent> queue = [];
    static readonly List<Touch> touches = [];
    static int heldKeys;
    static Key? pressed;
    static Key? released;

    enum EventKind { Move, Wheel, Press, Release }

    /// <summary>In screen pixels from the lower left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Wheel notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The fingers on a touch screen. The first also acts as the pointer.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The direction keys as a vector, each axis -1, 0 or 1.</summary>
    public static Vector2 Axes => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    /// <summary>Whether events are still waiting for a frame of their own.</summary>
    public static bool HasQueuedEvents => queue.Count > 0;

    public static bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public static bool WentDown(Key key) => pressed == key;

    public static bool WentUp(Key key) => released == key;

    public static void QueueMove(Vector2 position) => queue.Enqueue(new(EventKind.Move, position));

    public static void QueueWheel(float notches) => queue.Enqueue(new(EventKind.Wheel, new(0, notches)));

    public static void QueueKey(Key key, bool down) =>
        queue.Enqueue(new(down ? EventKind.Press : EventKind.Release, default, key));

    public static void SetTouches(params ReadOnlySpan<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }

    /// <summary>Lets go of everything, for releases that happen in the background never arrive.</summary>
    internal static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) QueueKey(key, down: false);
    }

    internal static void BeginFrame()
    {
        pressed = released = null;
        Wheel = 0;
        while (pressed is null && released is null && queue.TryDequeue(out var next)) Apply(next);
    }

    static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case EventKind.Move:
                Pointer = input.Value;
                break;
            case EventKind.Wheel:
                Wheel += input.Value.Y;
                break;
            case EventKind.Press when !IsHeld(input.Key):
                heldKeys |= Bit(input.Key);
                pressed = input.Key;
                break;
            case EventKind.Release when IsHeld(input.Key):
                heldKeys &= ~Bit(input.Key);
                released = input.Key;
                break;
        }
    }

    static int Bit(Key key) => 1 << (int)key;

    static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    readonly record struct InputEvent(EventKind Kind, Vector2 Value, Key Key = default);
}
