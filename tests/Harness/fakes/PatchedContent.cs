/*
 * Lays a table of patches over the shipped files, which are asked only for a path that the table
 * lacks; patching changes this object and returns it, so calls chain and a path's last patch wins.
 */
using System.Text;

namespace Vantor.Harness;

/// <summary>The shipped content with some files replaced, added or taken away.</summary>
public sealed class PatchedContent : IContent
{
    /// <summary>
    /// A null value hides the shipped file; a missing key lets it show.
    /// </summary>
    readonly Dictionary<string, byte[]?> patches = [];

    public PatchedContent With(string path, string text)
    {
        patches[path] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public PatchedContent Edit(string path, Func<string, string> edit) =>
        With(path, edit(Encoding.UTF8.GetString(Read(path))));

    public PatchedContent Without(string path)
    {
        patches[path] = null;
        return this;
    }

    public bool Exists(string path) =>
        patches.TryGetValue(path, out var bytes) ? bytes is not null : ContentFolder.Shipped.Exists(path);

    public byte[] Read(string path) => patches.TryGetValue(path, out var bytes)
        ? bytes ?? throw new FileNotFoundException(path)
        : ContentFolder.Shipped.Read(path);

    /// <summary>
    /// Exists drops the paths patched to null, which the union still holds.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
    [
        .. ContentFolder.Shipped.List(folder)
            .Union(patches.Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal)))
            .Where(Exists)
            .Order(StringComparer.Ordinal),
    ];
}
