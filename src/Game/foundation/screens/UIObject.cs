namespace Vantor;

/// <summary>Wraps a widget whose main parts are the picture "Image" and the label "Text".</summary>
[Copied]
public class UIObject
{
    public SceneObject rootObj = null!;
    public Widget rectT = null!;
    public Image? imgMain;
    public Label? lbMain;
    public UIItemCallback? itemCallback;

    public UIObject() { }

    public UIObject(SceneObject widget)
    {
        rootObj = widget;
        Init();
    }

    public static UIObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    /// <summary>Finds the widget's parts; without a widget there is nothing to find.</summary>
    public void Init()
    {
        if (rootObj is not null) FindParts();
    }

    public void SetCallback(
        Callback? enter = null, Callback? exit = null,
        CallbackInputDependent? down = null, CallbackInputDependent? up = null)
    {
        var callbacks = PointerCallbacks();
        callbacks.SetEnterCallback(enter);
        callbacks.SetExitCallback(exit);
        callbacks.SetDownCallback(down);
        callbacks.SetUpCallback(up);
    }

    public void SetActive(bool flag) => rootObj.SetActive(flag);

    public void SetSound(AudioClip? eClip, AudioClip? dClip) => PointerCallbacks().SetSound(eClip, dClip);

    public void DisableSound(bool disableHover, bool disablePress) =>
        PointerCallbacks().DisableSound(disableHover, disablePress);

    UIItemCallback PointerCallbacks() => itemCallback = rootObj.GetOrAdd<UIItemCallback>();

    protected virtual void FindParts()
    {
        rectT = rootObj.Require<Widget>();
        imgMain = Part<Image>("Image");
        lbMain = Part<Label>("Text");
    }

    /// <summary>Of the last child of that name or, as rows and columns may lie between, of a descendant.</summary>
    protected T? Part<T>(string name) where T : class =>
        (rootObj.Children.LastOrDefault(child => child.Name == name) ?? rootObj.Find(name))?.Get<T>();
}
