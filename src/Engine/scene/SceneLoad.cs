namespace Vantor.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress of a scene that waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(SceneRecipe recipe) => Recipe = recipe;

    public bool AllowActivation { get; set; }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal SceneRecipe Recipe { get; }

    /// <summary>Moves the load on by a frame, and answers whether the scene is to come in now.</summary>
    internal bool Advance()
    {
        Progress = AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
