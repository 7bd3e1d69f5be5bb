namespace Vantor;

/// <summary>Puts together the one scene that holds both the lobby and the battle.</summary>
public static partial class GameScene
{
    public const string Name = ConstantData.SCENE_GAME;

    /// <summary>
    /// The hooks of these types run first, in this order; all others follow in the order of <see cref="Assemble"/>.
    /// </summary>
    static Type[] HookOrder =>
    [
        // The tables read the saved heroes, and the perks build on both.
        typeof(SaveDataManager),
        typeof(GoogleDataManager),
        typeof(PerkManager),

        // Its creation prepares the pool, the tiles, the routes and the spawner for everyone else.
        typeof(GameControl),

        // The board must take a drop before the battlefield's input ends the drag.
        typeof(TowerManager),
        typeof(UIControl),
    ];

    public static SceneRecipe Recipe => new(Name, Assemble, HookOrder);

    static IEnumerable<SceneObject> Assemble()
    {
        var battle = ContentLoader.Load(BattleSettings.Read);
        return
        [
            PlayerData(),
            SoundRig.Create(),
            PlayerServices(),
            .. Battlefield(battle.director),
            BattleRules(battle),
            .. Interface(battle),
            Ads(battle.director.mainUI),

            // Last, because its start shows the lobby, which needs everything else to have started.
            new SceneObject("Director").With(battle.director),
        ];
    }
}
