namespace Vantor;

/// <summary>
/// The pixels that one fetch of a list may read. A list of huge pictures then costs a few of them, and neither the
/// machine's memory nor minutes of its time.
/// </summary>
public sealed class PictureBudget
{
    /// <summary>Some twenty times what the pictures of a real list of a hundred games hold.</summary>
    public const long FetchPixels = 64L << 20;

    long left = FetchPixels;

    /// <summary>Begins to read a picture; null when its pixels exceed what is left.</summary>
    public PictureReading? Start(string name, byte[] bytes, Vector2 largest) =>
        Start(name, bytes, PictureReading.SizeOf(bytes), largest);

    /// <param name="size">What <see cref="PictureReading.SizeOf"/> answers for these bytes.</param>
    public PictureReading? Start(string name, byte[] bytes, Vector2 size, Vector2 largest)
    {
        var pixels = (long)size.X * (long)size.Y;
        if (pixels > left) return null;

        left -= pixels;
        return PictureReading.Start(name, bytes, size, largest);
    }
}
