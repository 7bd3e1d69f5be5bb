namespace Vantor;

/// <summary>
/// Shows the scenery: in the lobby that of the selected stage, and in a battle that in which it began.
/// </summary>
public sealed class PlaceView : Component
{
    const string InfinitePlace = "places/rift";

    /// <summary>By a stage's position in its chapter.</summary>
    public static readonly string[] StagePlaces = ["meadow", "desert", "snow", "swamp", "volcano"];

    static readonly string[] StageModels = [.. StagePlaces.Select(place => $"places/{place}")];

    public static PlaceView instance = null!;

    /// <summary>Set by the lobby while its infinite tab is chosen.</summary>
    public bool previewsInfinite;

    ModelView scenery = null!;

    // A win selects the next stage while the battlefield is still on show.
    string? held;

    public static SceneObject Create()
    {
        var scenery = new ModelView();
        return new SceneObject("Place").With(scenery, new PlaceView { scenery = scenery });
    }

    public void HoldStage(int stage) => held = PlaceOf(stage);

    public void HoldInfinite() => held = InfinitePlace;

    /// <summary>Follows the lobby's choice again.</summary>
    public void Release() => held = null;

    protected override void OnCreate() => instance = this;

    protected override void OnLateFrame() =>
        scenery.Model = held ?? (previewsInfinite ? InfinitePlace : PlaceOf(SaveDataManager.instance.curStage));

    static string PlaceOf(int stage) => StageModels[Math.Max(stage, 0) % StageModels.Length];
}
