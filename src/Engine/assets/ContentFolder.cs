/*
 * Serves content from a root folder on disk, joining each relative path to that root.
 */
namespace Vantor.Engine;

/// <summary>Content that lies in a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContent
{
    /// <summary>The "content" folder beside the program.</summary>
    [field: ProcessWide]
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));

    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(root, folder);
        // A missing folder counts as an empty one instead of throwing.
        if (!Directory.Exists(directory)) return [];
        return
        [
            .. Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
