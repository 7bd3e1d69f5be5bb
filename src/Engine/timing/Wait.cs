namespace Vantor.Engine;

/// <summary>Something that ends on a later frame, such as a routine, a scene load or a web request.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    readonly int frame;
    readonly double gameTime;
    readonly double realTime;
    readonly IWaitable? other;

    Wait(int frames = 1, double gameTime = 0, double realTime = 0, IWaitable? other = null)
    {
        frame = Time.Frame + frames;
        this.gameTime = gameTime;
        this.realTime = realTime;
        this.other = other;
    }

    public static Wait NextFrame => Frames(1);

    public bool IsOver =>
        Time.Frame >= frame && Time.PreciseNow >= gameTime && Time.PreciseRealNow >= realTime && other?.IsDone != false;

    public static Wait Frames(int count) => new(Math.Max(count, 1));

    public static Wait Seconds(float seconds) => new(gameTime: Time.PreciseNow + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.PreciseRealNow + seconds);

    public static Wait For(IWaitable other) => new(other: other);
}
