namespace Vantor.Engine;

/// <summary>The read-only files that ship with the game, by paths such as "art/ui/coin.svg".</summary>
public interface IContent
{
    bool Exists(string path);

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    byte[] Read(string path);

    /// <summary>The paths of all files in a folder and below it, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
