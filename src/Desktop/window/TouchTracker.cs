using System.Runtime.InteropServices;
using SDL;

namespace Vantor.Desktop;

/// <summary>Follows the fingers on a touch screen. SDL reports the first of them as the mouse as well.</summary>
sealed class TouchTracker(IDisplay display)
{
    readonly List<SDL_FingerID> fingers = [];
    readonly List<Touch> touches = [];

    public void Move(in SDL_TouchFingerEvent finger)
    {
        var position = new Vector2(finger.x * display.Width, (1 - finger.y) * display.Height);
        var index = fingers.IndexOf(finger.fingerID);
        if (index >= 0)
        {
            touches[index] = new(position, touches[index].Delta + position - touches[index].Position);
            return;
        }

        fingers.Add(finger.fingerID);
        touches.Add(new(position, Vector2.Zero));
    }

    public void Lift(in SDL_TouchFingerEvent finger)
    {
        var index = fingers.IndexOf(finger.fingerID);
        if (index < 0) return;
        fingers.RemoveAt(index);
        touches.RemoveAt(index);
    }

    /// <summary>Tells the engine, and begins the next frame's movements at zero.</summary>
    public void Publish()
    {
        var current = CollectionsMarshal.AsSpan(touches);
        Input.SetTouches(current);
        foreach (ref var touch in current) touch = touch with { Delta = Vector2.Zero };
    }
}
