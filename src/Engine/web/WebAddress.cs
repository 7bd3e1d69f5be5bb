namespace Vantor.Engine;

/// <summary>The rule for which addresses the game may fetch or open.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address, or null for anything else, such as a file or a bare path.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
