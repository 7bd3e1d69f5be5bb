using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor;

/// <summary>Downloaded images, kept as files in the data folder. A disk that fails only costs the image.</summary>
public static partial class ImageCache
{
    /// <summary>Every file is flushed to the disk, which takes milliseconds; images that arrive at once wait.</summary>
    const int MostStoresPerFrame = 5;

    static int storingFrame = -1;
    static int storedInFrame;

    /// <summary>
    /// A file is named after the last segment of its address. The server chose that, so anything but a plain name
    /// is replaced by its hash.
    /// </summary>
    /// <param name="address">Without the image format, as the lists give it.</param>
    public static string NameOf(string address)
    {
        var name = address[(address.LastIndexOf('/') + 1)..];
        return PlainName().IsMatch(name)
            ? name
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
    }

    /// <summary>The bytes of a cached file; null when there is none, or when it cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? bytes = null;
        OnDisk(path, () => FMUtil.ReadFile(path, out bytes));
        return bytes;
    }

    /// <summary>Deletes a file that holds no picture, so that it is fetched again.</summary>
    public static void Forget(string path) => OnDisk(path, () => Device.Storage.Delete(path));

    /// <summary>Whether a file may be written in this frame; a true answer counts as one.</summary>
    public static bool MayStoreNow()
    {
        if (storingFrame != Time.Frame) (storingFrame, storedInFrame) = (Time.Frame, 0);
        if (storedInFrame == MostStoresPerFrame) return false;

        storedInFrame++;
        return true;
    }

    public static bool Store(string path, byte[] bytes) => OnDisk(path, () => FMUtil.WriteFile(bytes, path));

    static bool OnDisk(string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The cached image {path} cannot be used: {error.Message}");
            return false;
        }
    }

    // Windows takes CON, NUL, COM1 and the like for devices, whatever their extension.
    [GeneratedRegex(@"\A(?!(?i:con|prn|aux|nul|com\d|lpt\d)(\.|\z))[A-Za-z0-9_-][A-Za-z0-9_.@-]{0,99}(?<!\.)\z")]
    private static partial Regex PlainName();
}
