namespace Vantor;

/// <summary>The layout words that put a <see cref="UIObject"/> around a widget. Each answers the widget.</summary>
public static class Wrapping
{
    public static SceneObject Ref(this SceneObject it, out UIObject wrapper) => (wrapper = new(it)).rootObj;

    public static SceneObject Ref(this SceneObject it, out UIButtonGUI wrapper) => (wrapper = new(it)).rootObj;

    /// <summary>
    /// Makes the widget a button that acts as soon as the pointer goes down on it, if it is interactable.
    /// </summary>
    public static SceneObject OnPress(this SceneObject it, Action handler)
    {
        it.Pressable().GetOrAdd<UIItemCallback>().downCB = (pressed, _) =>
        {
            if (pressed!.Require<Button>().IsUsable) handler();
        };
        return it;
    }
}
