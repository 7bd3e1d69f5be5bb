/*
 * Builds the objects for the player's data, the battlefield and the battle's rules. The rules are
 * the very instances that BattleSettings has read, so the values from the file go live with them.
 */
namespace Vantor;

public static partial class GameScene
{
    /// <summary>
    /// The hook order of the scene's recipe starts with these three types, in this same sequence.
    /// </summary>
    static SceneObject PlayerData() =>
        new SceneObject("Player data").With(new SaveDataManager(), GoogleDataManager.Load(), new PerkManager());

    static SceneObject[] Battlefield(GameManager director)
    {
        var board = BattlefieldScene.Board();
        var route = BattlefieldScene.Route();
        // Relies on the parameterless Board, which names its tiles "Platform".
        director.onPlatformObject = board.Require("Platform");
        director.onPathIndicator = BattlefieldScene.RouteLine(route).Inactive();
        return
        [
            PlaceView.Create(),
            board,
            route,
            director.onPathIndicator,
            BattlefieldScene.CameraRig(),
            BattlefieldScene.Selection(),
            BattlefieldScene.Input(),
        ];
    }

    static SceneObject BattleRules(BattleSettings battle)
    {
        // Both names lead back to this scene, because it holds the lobby as well as the battle.
        battle.control.nextLevelName = battle.control.mainMenuName = Name;
        return new SceneObject("Battle rules").With(
            battle.control,
            battle.spawner,
            battle.resources,
            battle.rewards,
            battle.missions,
            battle.weaponOffers);
    }
}
