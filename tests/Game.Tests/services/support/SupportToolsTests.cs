/*
 * Calls the support links one after another and reads what the machine opened or copied. The help
 * page takes its language at the moment of the call, which is why it is opened before and after
 * the change to Korean.
 */
using Zelk;

namespace Vantor.Tests;

public sealed class SupportToolsTests
{
    [Fact]
    public void Links_follow_the_devices_language_and_escape_their_names()
    {
        var machine = new HeadlessEngine().Machine;
        machine.Storage.WriteText(Settings.FileName, """
            { "helpHost": "https://help.test", "videoHost": "https://video.test", "videoChannel": "a/b",
              "storeHost": "https://store.test" }
            """);
        SupportTools.zendesk();
        machine.Locale.Language = "ko";
        SupportTools.zendesk();
        SupportTools.openYoutubePage();
        // The settings name no page for this call, so it must add nothing to the opened links.
        SupportTools.openFacebookPage();
        SupportTools.share("Title", "a&b");

        Assert.Equal(
            ["https://help.test/hc/en-us", "https://help.test/hc/ko", "https://video.test/user/a%2Fb"],
            machine.Links.Opened);
        // Sharing copies the link and opens nothing; the escaped "&" keeps the name from splitting
        // into a second query parameter.
        Assert.Equal("https://store.test/store/apps/details?id=a%26b", machine.Links.Clipboard);
    }
}
