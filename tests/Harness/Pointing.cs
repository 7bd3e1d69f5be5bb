namespace Vantor.Harness;

/// <summary>Where a <see cref="Driver"/> sends its pointer and keys: to the engine, or into a window.</summary>
public interface IPointing
{
    void Move(Vector2 screenPoint);

    void Press(Key key, bool down);

    void Turn(float notches);

    /// <summary>Hands the engine what has been sent, before each frame.</summary>
    void Deliver();
}

/// <summary>Queues the input in the engine itself, as a window's event pump would.</summary>
public sealed class EnginePointing : IPointing
{
    public void Move(Vector2 screenPoint) => Input.QueueMove(screenPoint);

    public void Press(Key key, bool down) => Input.QueueKey(key, down);

    public void Turn(float notches) => Input.QueueWheel(notches);

    public void Deliver()
    {
    }
}
