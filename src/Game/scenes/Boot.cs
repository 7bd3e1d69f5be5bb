namespace Vantor;

/// <summary>The game's one entry point, for whoever owns the loop.</summary>
public static class Boot
{
    /// <summary>Sets the game going in a freshly started engine.</summary>
    /// <exception cref="ContentException">The content cannot be played; nothing has been written.</exception>
    public static void Launch(string firstScene = ConstantData.SCENE_INTRO)
    {
        ContentCheck.Run();
        LanguageChoice.Restore();
        Scene.Register(IntroScene.Recipe);
        Scene.Register(GameScene.Recipe);
        Scene.Load(firstScene);
    }
}
