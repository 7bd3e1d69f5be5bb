using Zelk;

namespace Vantor.Harness;

/// <summary>The lobby shell with both cross-promotion panels, which the shipped lobby leaves off.</summary>
public static class ShellScene
{
    /// <summary>Lets the panel's content arrive, as it does during the start-up, and then loads the shell.</summary>
    public static MainLobbyController LoadShell(this Driver game)
    {
        Common.PrepareDevice();
        MoreManager.Instance.Init();
        game.Step(5);
        Scene.Register(new("Shell", Assemble));
        Scene.Load("Shell");
        game.Step(2);
        return Scene.Find<MainLobbyController>()!;
    }

    public static void OpenMoreGames(this Driver game, MainLobbyController shell)
    {
        var opening = shell.StartRoutine(shell.MoreGame());
        game.RunUntil(() => opening.IsDone, withinSeconds: 6);
    }

    static SceneObject[] Assemble() =>
    [
        new SceneObject("Back key").With(new BackbtnManager { menuUI = new("No lobby"), gameUI = new("No battle") }),
        Theme.Build<MainLobbyController>(),
    ];
}
