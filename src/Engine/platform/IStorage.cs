namespace Vantor.Engine;

/// <summary>
/// The game's own files, by paths relative to its data folder. What the disk refuses is an <see cref="IOException"/>.
/// </summary>
public interface IStorage
{
    bool Exists(string path);

    /// <summary>The file's length in bytes; 0 when there is none.</summary>
    long Length(string path);

    /// <summary>The file's bytes, or null when there is none.</summary>
    byte[]? Read(string path);

    /// <summary>Replaces a file all at once: whatever happens, it ends up the old one or the new one.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of a file, for logs, whose last line may be lost.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string path, string newPath);

    /// <summary>Removes a file if it is there.</summary>
    void Delete(string path);
}
