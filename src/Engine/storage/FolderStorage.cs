/*
 * Resolves each path against one root folder and refuses any that leaves it. Reads and changes run
 * inside OnDisk, which turns a denied access into the IOException that callers such as
 * PreferenceStore catch. Write replaces a whole file by way of a temporary one, whereas Append
 * extends it in place.
 */
namespace Vantor.Engine;

/// <summary>Storage in a folder on disk. No path can lead out of it.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>
    /// The closing separator keeps a sibling such as "/data2" from passing as inside "/data".
    /// </summary>
    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Exists(string path) => File.Exists(Resolve(path));

    public long Length(string path) => Exists(path) ? new FileInfo(Resolve(path)).Length : 0;

    public byte[]? Read(string path)
    {
        byte[]? bytes = null;
        if (Exists(path)) OnDisk(() => bytes = File.ReadAllBytes(Resolve(path)));
        return bytes;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Until the move, a failure costs only the temporary file and the old one stays whole.
        var temporary = path + ".tmp";
        Put(temporary, bytes.ToArray(), FileMode.Create);
        Move(temporary, path);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => Put(path, bytes.ToArray(), FileMode.Append);

    public void Move(string path, string newPath) =>
        OnDisk(() => File.Move(Resolve(path), Resolve(newPath), overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path)) OnDisk(() => File.Delete(Resolve(path)));
    }

    void Put(string path, byte[] bytes, FileMode mode) => OnDisk(() =>
    {
        var file = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new FileStream(file, mode, FileAccess.Write);
        stream.Write(bytes);
        // A new file must be on disk before Write moves it into place.
        stream.Flush(flushToDisk: mode == FileMode.Create);
    });

    string Resolve(string path)
    {
        // GetFullPath would throw ArgumentException on a null character, so such a path is made to
        // fail the check below.
        var full = path.Contains('\0') ? "" : Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"\"{path}\" lies outside the data folder.");
    }

    static void OnDisk(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
