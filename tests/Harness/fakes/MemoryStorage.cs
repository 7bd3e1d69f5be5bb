namespace Vantor.Harness;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>While set, every write fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every read answers the first half of the file, as a failing disk might.</summary>
    public bool ReadsBackHalves { get; set; }

    public int WriteCount { get; private set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public long Length(string path) => Read(path)?.Length ?? 0;

    public byte[]? Read(string path)
    {
        var bytes = Files.GetValueOrDefault(path);
        return ReadsBackHalves ? bytes?[..(bytes.Length / 2)] : bytes;
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsFull) throw new IOException("No space left on device");
        Files[path] = bytes.ToArray();
        WriteCount++;
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, [.. Read(path) ?? [], .. bytes]);

    public void Move(string path, string newPath) =>
        Files[newPath] = Files.Remove(path, out var bytes) ? bytes : throw new FileNotFoundException(path);

    public void Delete(string path) => Files.Remove(path);
}
