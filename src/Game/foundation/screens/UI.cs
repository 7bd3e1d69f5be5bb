namespace Vantor;

/// <summary>Small helpers that all screens use. Its one hidden instance runs their fades.</summary>
public sealed partial class UI : Component
{
    /// <summary>Turns screen pixels into canvas units, on a screen no wider in shape than the design.</summary>
    public static float GetScaleFactor() => UIControl.GetScaleReferenceWidth() / Device.Display.Width;

    public static bool IsCursorOnUI() => Pointer.IsOverInterface;

    /// <summary>A copy beside the original, under its name unless given another.</summary>
    public static SceneObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default)
    {
        var copy = Template.Clone(srcObj).Named(name == "" ? srcObj.Name : name);
        copy.LocalPosition += posOffset;
        copy.SetParent(srcObj.Parent);
        return copy;
    }

    /// <summary>A corner in screen pixels: 0 is the bottom left, and the others follow clockwise.</summary>
    public static Vector2 GetCorner(Widget rectT, int corner)
    {
        var rect = rectT.ScreenRect;
        return new(corner is 2 or 3 ? rect.Right : rect.X, corner is 1 or 2 ? rect.Top : rect.Y);
    }

    /// <summary>The place of the entry that wraps a widget; 0 also when there is none.</summary>
    public static int GetItemIndex<T>(SceneObject? uiObj, List<T> list) where T : UIObject =>
        Math.Max(list.FindIndex(item => item.rootObj == uiObj), 0);

    /// <summary>
    /// Shows a popup that is no screen of its own, with its opening punch, and puts it under the back key.
    /// </summary>
    public static void OpenPopup(SceneObject popup, OnOkFunc? onBack = null)
    {
        BackbtnManager.instance.AddPanel(popup, onBack);
        if (popup.ActiveSelf) popup.GetInChildren<OpeningPunch>()?.Play();
        popup.SetActive(true);
    }

    /// <summary>Puts such a popup away, with the popup sound.</summary>
    public static void ClosePopup(SceneObject popup)
    {
        AudioManager.OnPopupPanel();
        popup.SetActive(false);
    }
}
