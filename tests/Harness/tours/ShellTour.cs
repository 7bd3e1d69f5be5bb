/*
 * Publishes a list of twelve made-up games to the machine's storage before the game starts, then
 * walks from the support menu to the panel and the full list.
 */
namespace Vantor.Harness;

/// <summary>The lobby shell and both cross-promotion panels, filled from a made-up list.</summary>
public sealed class ShellTour : Tour
{
    protected override FakeMachine NewMachine()
    {
        var machine = base.NewMachine();
        var list = PromoList.On(machine).WithGames(12);
        list.Publish(machine.Storage);
        list.ServeText("/real_morelist/morelist.json", Setting.WellPlayed ? "150" : "0");
        return machine;
    }

    protected override void Walk()
    {
        // Entered before the shell loads, so that two of the listed games already count as
        // installed.
        PlatformToolsManager.Instance.installedApps.AddRange(PromoList.Package(2), PromoList.Package(7));
        var shell = Game.LoadShell();
        Game.Tap("Shell/Support");
        Look("menu");
        Game.Tap("Shell/MoreGames");
        Look("panel");
        Game.Tap("MorePanel/Start");
        Game.OpenMoreGames(shell);
        Look("list");
    }
}
