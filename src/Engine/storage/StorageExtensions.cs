using System.Text;

namespace Vantor.Engine;

/// <summary>What every <see cref="IStorage"/> can do on top of its few operations.</summary>
public static class StorageExtensions
{
    public static string? ReadText(this IStorage storage, string path) =>
        storage.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void WriteText(this IStorage storage, string path, string text) =>
        storage.Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The first of "PATH.damaged", "PATH.damaged2", … that is not taken.</summary>
    public static string DamagedName(this IStorage storage, string path)
    {
        var name = $"{path}.damaged";
        for (var number = 2; storage.Exists(name); number++) name = $"{path}.damaged{number}";
        return name;
    }

    /// <summary>Keeps a damaged file under a name that nothing will write to.</summary>
    public static void SetAside(this IStorage storage, string path)
    {
        if (storage.Exists(path)) storage.Move(path, storage.DamagedName(path));
    }

    /// <summary>
    /// Runs, in order, what sets aside each damaged copy that a read found; called before every write, which could
    /// overwrite one. What fails stays for the next write.
    /// </summary>
    public static void SetAllAside(this List<Action> damagedCopies)
    {
        while (damagedCopies.Count > 0)
        {
            damagedCopies[0]();
            damagedCopies.RemoveAt(0);
        }
    }
}
