namespace Vantor;

/// <summary>One step of a tutorial: what it shows, and what it switches on and off while it lasts.</summary>
public sealed record TutorialGroup(
    SceneObject? tutorialObject = null, SceneObject? tutorialText = null, SceneObject? tutorialButton = null)
{
    public IReadOnlyList<SceneObject> activeUIList { get; init; } = [];

    public IReadOnlyList<SceneObject> disableUIList { get; init; } = [];

    public void SetOpen(bool open)
    {
        tutorialObject?.SetActive(open);
        tutorialText?.SetActive(open);
        tutorialButton?.SetActive(open);
        if (open) tutorialButton?.Get<UIButtonScaleTime>()?.StartScale();
        else tutorialButton?.Get<UIButtonScaleTime>()?.EndScale();

        foreach (var shown in activeUIList) shown.SetActive(open);
        foreach (var hidden in disableUIList) hidden.SetActive(!open);
    }
}
