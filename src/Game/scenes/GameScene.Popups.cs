namespace Vantor;

public static partial class GameScene
{
    /// <summary>What may appear over both the lobby and the battle, from back to front.</summary>
    static SceneObject[] SharedPopups() =>
    [
        Build<PopupManager>(),
        Build<UIExit>(),
        Build<TooltipBubble>(),
    ];
}
