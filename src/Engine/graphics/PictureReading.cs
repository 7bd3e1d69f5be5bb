using SkiaSharp;

namespace Vantor.Engine;

/// <summary>
/// A picture read from the bytes of a PNG, JPEG or the like on another thread, so that no frame waits for it, and
/// held no larger than a given size. Like a <see cref="WebRequest"/>, it changes only on the engine's thread, at the
/// start of a frame. Readings are done one at a time, so that at most one picture is ever whole in memory. A reading
/// owns its picture until someone takes it, and lets go of an untaken one when it is disposed.
/// </summary>
public sealed class PictureReading : IWaitable, IDisposable
{
    /// <summary>A side beyond this is taken for a hostile file, and nothing of it is read.</summary>
    public const int LargestSide = 4096;

    [ProcessWide] static readonly Queue<PictureReading> waiting = [];
    [ProcessWide] static readonly Queue<PictureReading> finished = [];
    [ProcessWide] static readonly Lock queues = new();
    [ProcessWide] static Task worker = Task.CompletedTask;

    readonly string name;
    readonly byte[] bytes;
    readonly Vector2 largest;
    volatile bool isAbandoned;
    Sprite? read;

    PictureReading(string name, byte[] bytes, Vector2 largest, Vector2 size)
    {
        (this.name, this.bytes, this.largest, Size) = (name, bytes, largest, size);
        if (size == Vector2.Zero) IsDone = true;
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Runs with a picture's name on the thread that decodes it, just before it does; lets a test see where pictures
    /// are decoded, and hold a decode open.
    /// </summary>
    internal static Action<string>? Decoding { get; set; }

    /// <summary>
    /// The picture once read, while the reading owns it; null while it is read, once it is taken, and when the bytes
    /// hold none.
    /// </summary>
    public Sprite? Picture { get; private set; }

    /// <summary>The picture's own size, read from its header; zero when the bytes are no picture, or a hostile one.</summary>
    public Vector2 Size { get; }

    /// <summary>The pixels that reading costs, whatever size it is held at.</summary>
    public long Pixels => (long)Size.X * (long)Size.Y;

    /// <summary>Begins to read a picture. Only its header is looked at on this thread.</summary>
    /// <param name="largest">The size in pixels that it is held within, in its own proportions.</param>
    public static PictureReading Start(string name, byte[] bytes, Vector2 largest) =>
        Start(name, bytes, SizeOf(bytes), largest);

    /// <summary>Begins to read a picture whose header has been looked at already.</summary>
    /// <param name="size">What <see cref="SizeOf"/> answers for these bytes.</param>
    public static PictureReading Start(string name, byte[] bytes, Vector2 size, Vector2 largest)
    {
        var reading = new PictureReading(name, bytes, largest, size);
        if (reading.IsDone) return reading;

        lock (queues)
        {
            waiting.Enqueue(reading);
            if (worker.IsCompleted) worker = BackgroundWork.Run(Work);
        }

        return reading;
    }

    /// <summary>Waits until all readings that have begun are done, for whoever steps time by hand.</summary>
    public static void Settle()
    {
        Task running;
        lock (queues) running = worker;
        running.Wait();
    }

    /// <summary>The picture once read, which from now on belongs to the caller; null when there is none.</summary>
    public Sprite? Take()
    {
        var picture = Picture;
        Picture = null;
        return picture;
    }

    /// <summary>Abandons a reading under way, or lets go of a picture that was read and not taken.</summary>
    public void Dispose()
    {
        if (!IsDone) isAbandoned = IsDone = true;
        Take()?.Release();
    }

    internal static void DeliverAll()
    {
        lock (queues)
        {
            while (finished.TryDequeue(out var reading))
            {
                if (reading.isAbandoned)
                {
                    reading.read?.Release();
                    continue;
                }

                (reading.Picture, reading.IsDone) = (reading.read, true);
            }
        }
    }

    /// <summary>The size that an image file declares; zero when it is none, or a hostile one.</summary>
    public static Vector2 SizeOf(byte[] bytes)
    {
        if (bytes.Length == 0) return Vector2.Zero;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info
            ? new(info.Width, info.Height)
            : Vector2.Zero;
    }

    static void Work()
    {
        while (true)
        {
            PictureReading reading;
            lock (queues)
            {
                if (!waiting.TryDequeue(out reading!))
                {
                    worker = Task.CompletedTask;
                    return;
                }
            }

            if (!reading.isAbandoned) reading.read = ReadSafely(reading);
            lock (queues) finished.Enqueue(reading);
        }
    }

    // A picture that makes the decoder fail is no picture; the worker goes on with the next.
    static Sprite? ReadSafely(PictureReading reading)
    {
        try
        {
            Decoding?.Invoke(reading.name);
            return Read(reading.name, reading.bytes, reading.Size, reading.largest);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Decodes at the smallest size that the format offers and that still covers the target, then shrinks.</summary>
    static Sprite? Read(string name, byte[] bytes, Vector2 size, Vector2 largest)
    {
        var shrink = MathF.Min(1, MathF.Min(MathF.Max(largest.X, 1) / size.X, MathF.Max(largest.Y, 1) / size.Y));
        var target = new SKSizeI(
            Math.Max((int)MathF.Floor(size.X * shrink), 1), Math.Max((int)MathF.Floor(size.Y * shrink), 1));
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        var decoded = codec.GetScaledDimensions(shrink);
        if (decoded.Width < target.Width || decoded.Height < target.Height) decoded = codec.Info.Size;
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = new SKBitmap(info);
        if (codec.GetPixels(info, whole.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;

        if (decoded == target) return Sprite.FromPixels(name, whole, size);

        using var held = new SKBitmap(info.WithSize(target));
        whole.ScalePixels(held, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Sprite.FromPixels(name, held, size);
    }
}
