namespace Vantor;

/// <summary>A game of the lobby's more-games list.</summary>
/// <param name="imageURL">The icon's address, without its extension.</param>
public sealed record MoreGamePackage(string aosPackage, string iosAppID, string imageURL)
{
    /// <summary>The icon, once it is loaded.</summary>
    public Sprite? itemBGTexture;
}
