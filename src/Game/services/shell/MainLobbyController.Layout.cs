/*
 * Builds the lobby's widgets and, through the Ref calls, fills the fields that the controller's
 * other methods use, such as uiRoot, centerAnchor and logTextLabel. Layout has to run before
 * OnCreate, because FitRoot dereferences uiRoot there.
 */
using Zelk;

namespace Vantor;

public sealed partial class MainLobbyController : IHasLayout
{
    public SceneObject Layout()
    {
        var menu = Menu();
        // Cover hides what is in this list while the more-games popup is open; a menu left out of
        // it would stay visible.
        uiCanvases.Add(menu);
        return CanvasRoot("Lobby shell", 0,
                Shape("Backdrop", Surface.Backdrop),
                menu,
                Stack().Named("Center").Ref(out centerAnchor),
                Build<UIMoregames>().Ref(out moreUI),
                Build<GDPRController>().Ref(out gdprController),
                Stack(Build<BusySign>()).Named("Waiting").On(Surface.Dimmer).Inactive().Ref(out loadingTopPanel))
            .Ref(out uiRoot);
    }

    SceneObject Menu()
    {
        var moreGames = Button("MoreGames", Tone.Amber, "ShellMoreGames", "ui/gift").OnClick(OnClickMoreGame);
        var support = Button("Support", Tone.Blue, "ShellSupport", "ui/mail").OnClick(OnStartQuorvelDoorCheck);
        // The button shows the panel, whose content comes from the content server, or else the maker's page.
        moreGames.SetActive(MakerLinks.DeveloperPage != "" || Settings.IsSet("contentServer"));
        // With no address there is no desk to ask, so the button is hidden.
        support.SetActive(Common.quorvelDoor_URL != "");
        return Window(
                Picture("Logo", "ui/logo").Height(IconSize.XXL),
                moreGames,
                support,
                Button("Privacy", Tone.Blue, "SettingsPrivacy", "ui/shield_check").OnClick(OnClickGDPRButton),
                Label("Answer", TextStyle.Body).Centered().Ref(out logTextLabel))
            .Named("Shell").Width(520).Pin(Anchor.Center);
    }
}
