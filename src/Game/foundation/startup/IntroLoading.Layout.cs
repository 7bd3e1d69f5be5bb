/*
 * Builds the start-up screen and, through Ref, fills busySign, checkPanel and gdprController.
 * OnStart and OnLateFrame use these without null checks, so Layout has to run before them.
 */
namespace Vantor;

public sealed partial class IntroLoading : IHasLayout
{
    SceneObject busySign = null!;

    public SceneObject Layout() =>
        Stack(
                Picture("Logo", "ui/logo").Size(704, 280).Pin(Anchor.Top, new(Top: Space.L)),
                Build<BusySign>().Ref(out busySign),
                Label("Version", TextStyle.Tag).Text($"v{Product.Version}").Pin(Anchor.BottomRight, Space.M),
                Build<StartCheckPanel>().Set<StartCheckPanel>(panel => panel.intro = this).Ref(out checkPanel),
                Build<GDPRController>().Ref(out gdprController))
            .Named("IntroLoading");
}
