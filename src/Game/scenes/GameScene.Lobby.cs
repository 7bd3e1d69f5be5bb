namespace Vantor;

public static partial class GameScene
{
    /// <summary>What the lobby shows, from back to front.</summary>
    static SceneObject[] LobbyScreens(BattleSettings battle) =>
    [
        // The menu.

        // The pages that it opens.

        // The currencies, which stay in view above every page.

        // Popups over the pages.
        Build<UIWeaponPopup>(),
    ];
}
