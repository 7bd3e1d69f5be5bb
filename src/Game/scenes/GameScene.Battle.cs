namespace Vantor;

public static partial class GameScene
{
    /// <summary>What follows the units about. It lies under the rest, and the pointer passes through it.</summary>
    static SceneObject[] BattleOverlays() =>
    [
        Build<UIOverlayHP>(),
        Build<UIOverlayConstruct>(),
        Build<UIOverlayText>(),
        Build<UIOverlayState>(),
        Build<UIOverlayGold>(),
        Build<UIOverlaySynergy>(),
    ];

    /// <summary>What a battle shows, from back to front.</summary>
    static SceneObject[] BattleScreens(BattleSettings battle, UISynergy synergies, UIMessage messages) =>
    [
        // The display and the buttons around the board.
        Hud(battle, synergies),
        Build<UIBuildButton>(),
        Build<UIAbilityButton>(),
        messages.Feed(),

        // Panels that the player opens.
        synergies.Layout().With(synergies),
        Build<UITowerSelect>(),
        Build<UIViewDrawer>(),
        Build<UIInfoPanel>(),

        // Offers that ask for a choice.
        Build<UIRandomUnitScreen>(),
        Build<UIRandomBuffScreen>(),

        // The main text is also the hint of the offers.
        messages.Layout().With(messages),

        // Popups that the messages would be in the way of.
        Build<UIAutoScreen>(),
        Build<UIPerkScreen>(),
        Build<UIMissionScreen>(),

        // The screens that stop the battle, and the popups over them.
        Build<UIPauseScreen>(),
        Build<UIGameOverScreen>(),
        Build<UIRewardScreen>(),
        Build<UIPlaypopupScreen>(),
        Build<UIPopupRewardWeapon>(),
    ];
}
