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
    public PictureReading? Start(string name, byte[] bytes, Vector2 largest)
    {
        var size = PictureReading.SizeOf(bytes);
        var pixels = (long)size.X * (long)size.Y;
        if (pixels > left) return null;

        left -= pixels;
        return PictureReading.Start(name, bytes, largest);
    }
}
