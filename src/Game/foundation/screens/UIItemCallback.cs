/*
 * Turns a widget's pointer events into calls to four replaceable delegates, each given the owner
 * object and skipped while null. A setter overwrites its delegate, so the last one assigned counts
 * and null clears it. The sound clips are only stored here, for other code to read.
 */
namespace Vantor;

public delegate void Callback(SceneObject uiObj);

public delegate void CallbackInputDependent(SceneObject? uiObj, int pointerID);

/// <summary>Hands a widget's raw pointer events to callbacks, whether or not its button is interactable.</summary>
public sealed class UIItemCallback : PointerHandler
{
    public const int MousePointer = -1;

    public Callback? enterCB;
    public Callback? exitCB;
    public CallbackInputDependent? downCB;
    public CallbackInputDependent? upCB;

    /// <summary>A choice of sounds for hovering and pressing, kept for widgets that play their own.</summary>
    public bool useCustomClip;

    public AudioClip? enterClip;
    public AudioClip? downClip;

    public void SetEnterCallback(Callback? callback) => enterCB = callback;

    public void SetExitCallback(Callback? callback) => exitCB = callback;

    /// <summary>
    /// UIObject.SetCallback passes null for callbacks left out, so it also clears a handler that
    /// Wrapping.OnPress put in downCB.
    /// </summary>
    public void SetDownCallback(CallbackInputDependent? callback) => downCB = callback;

    public void SetUpCallback(CallbackInputDependent? callback) => upCB = callback;

    public void SetSound(AudioClip? eClip, AudioClip? dClip)
    {
        useCustomClip = true;
        (enterClip, downClip) = (eClip, dClip);
    }

    /// <summary>
    /// Leaves useCustomClip as it is, so a reader can find the flag set and a clip null.
    /// </summary>
    public void DisableSound(bool disableHover, bool disablePress)
    {
        if (disableHover) enterClip = null;
        if (disablePress) downClip = null;
    }

    protected override void OnPointerEnter() => enterCB?.Invoke(Owner);

    protected override void OnPointerExit() => exitCB?.Invoke(Owner);

    protected override void OnPointerDown() => downCB?.Invoke(Owner, MousePointer);

    protected override void OnPointerUp() => upCB?.Invoke(Owner, MousePointer);
}
