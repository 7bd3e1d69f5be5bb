/*
 * Builds the lobby, battle and popup canvases and gives the director its references to them. The
 * battle's two canvases share one parent that starts inactive, so they are switched together. The
 * scene's assembly reads mainUI right after this, to find the farm's buttons for the ads.
 */
namespace Vantor;

public static partial class GameScene
{
    /// <summary>The canvases, from back to front. The lobby's and the battle's are never on together.</summary>
    enum Layer { Overlay, Lobby, Battle, Popups }

    static SceneObject[] Interface(BattleSettings battle)
    {
        var rewards = ContentLoader.Load(RewardSettings.Read);
        var lobby = battle.director.mainUI =
            FittedCanvas("Lobby interface", Layer.Lobby, LobbyScreens(battle, rewards));
        var play = battle.director.playUI = new SceneObject("Battle interface").Inactive().WithChildren(
            FittedCanvas("Overlay", Layer.Overlay, BattleOverlays()).PassThrough(),
            FittedCanvas("Battle", Layer.Battle, BattleScreens(battle, synergies: new(), messages: new())));
        // Attach needs both finished interfaces, and the director's tutorial is looked up in the
        // battle's only afterwards.
        var tutorials = Tutorials.Attach(lobby, play);
        battle.director.gameTutorial = play.Require<UITutorial>();
        return
        [
            lobby,
            play,
            FittedCanvas("Popups", Layer.Popups, [tutorials, .. SharedPopups()])
                .With(new BackbtnManager { menuUI = lobby, gameUI = play }),
        ];
    }

    /// <summary>
    /// The layer's number becomes the canvas's order, from Overlay as 0 to Popups as 3, so
    /// reordering the enum restacks the screens.
    /// </summary>
    static SceneObject FittedCanvas(string name, Layer layer, SceneObject[] screens) =>
        CanvasRoot(name, (int)layer, screens).Ref(out Canvas canvas).With(new UISafearea { _canvasScaler = canvas });
}
