namespace Vantor.Harness;

/// <summary>Records the pages that would have opened, and what was copied.</summary>
public sealed class FakeLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void OpenInBrowser(Uri address) => Opened.Add(address.AbsoluteUri);

    public void CopyToClipboard(string text) => Clipboard = text;
}
