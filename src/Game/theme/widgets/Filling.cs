namespace Vantor;

/// <summary>Short ways for a screen to fill in the named parts of a layout.</summary>
public static class Filling
{
    public static Label SetText(this SceneObject root, string path, string text) =>
        root.Require(path).Text(text).GetInChildren<Label>()!;

    public static Label SetTerm(this SceneObject root, string path, string term) =>
        root.Require(path).Term(term).GetInChildren<Label>()!;

    /// <summary>Sets the picture of the named widget, or the first below it.</summary>
    public static Image SetSprite(this SceneObject root, string path, Sprite? sprite)
    {
        var image = root.Require(path).GetInChildren<Image>()!;
        image.Sprite = sprite;
        return image;
    }

    public static void SetShown(this SceneObject root, string path, bool shown) => root.Require(path).SetActive(shown);

    public static void SetInteractable(this SceneObject root, string path, bool interactable) =>
        root.Require<Control>(path).Interactable = interactable;
}
