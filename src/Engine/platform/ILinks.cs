namespace Vantor.Engine;

/// <summary>The ways out to other programs. Addresses are opened through <see cref="Links.Open"/>.</summary>
public interface ILinks
{
    void OpenInBrowser(Uri address);

    void CopyToClipboard(string text);
}
