namespace Vantor;

/// <summary>Puts together the start-up scene: the logo and the prompts, over a hero of each race.</summary>
public static class IntroScene
{
    /// <summary>The model of the place that the scene shows.</summary>
    public const string Place = "dioramas/intro";

    const float HeroSpacing = 1.05f;

    static readonly string[] Lineup = ["fairy2", "elf3", "orc3", "human5", "dragon6", "mage4", "angel3", "devil3"];

    public static SceneRecipe Recipe => new(ConstantData.SCENE_INTRO, Build);

    static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Place").With(new ModelView { Model = Place }),
        new SceneObject("Heroes").WithChildren([.. Lineup.Select(Hero)]),
        new SceneObject("Camera").At(new(0, 3.1f, -12), Rotations.Euler(8.5f, 0, 0))
            .With(new Camera { FieldOfView = 28 }),
        CanvasRoot("Start-up interface", 0, Theme.Build<IntroLoading>()),
    ];

    /// <summary>The heroes stand in a shallow arc, turned towards the camera.</summary>
    static SceneObject Hero(string key, int place)
    {
        var x = (place - (Lineup.Length - 1) / 2f) * HeroSpacing;
        return new SceneObject(key).At(new(x, 0, -2 + 0.07f * x * x), Rotations.Euler(0, 180 + 7 * x, 0))
            .With(new Animator(), new ModelView { Model = $"heroes/{key}" });
    }
}
