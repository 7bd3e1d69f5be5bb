namespace Vantor;

public static partial class GameScene
{
    /// <summary>What follows the units about. It lies under the rest, and the pointer passes through it.</summary>
    static SceneObject[] BattleOverlays(BattleSettings battle) =>
    [
    ];

    /// <summary>What a battle shows, from back to front.</summary>
    static SceneObject[] BattleScreens(BattleSettings battle) =>
    [
        // The display and the buttons around the board.
        Build<UIBuildButton>(),
        Build<UIAbilityButton>(),

        // Panels that the player opens.

        // Offers that ask for a choice.

        // The screens that stop the battle, and the popups over them.
    ];
}
