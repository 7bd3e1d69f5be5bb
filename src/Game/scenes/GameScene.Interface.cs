namespace Vantor;

public static partial class GameScene
{
    static SceneObject[] Interface(BattleSettings battle)
    {
        battle.director.mainUI = new SceneObject("Lobby interface");
        battle.director.playUI = new SceneObject("Battle interface").Inactive();
        return [battle.director.mainUI, battle.director.playUI];
    }
}
