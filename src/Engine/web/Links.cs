namespace Vantor.Engine;

/// <summary>Opens web pages in the user's browser.</summary>
public static class Links
{
    /// <summary>Answers false and opens nothing unless the address is an http or https one.</summary>
    public static bool Open(string? address)
    {
        if (WebAddress.Parse(address) is not { } page)
        {
            Log.Warning($"Not opened, for it is no web address: \"{address}\"");
            return false;
        }

        Device.Links.OpenInBrowser(page);
        return true;
    }
}
