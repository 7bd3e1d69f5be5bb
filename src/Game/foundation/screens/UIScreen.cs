namespace Vantor;

/// <summary>The base of every screen and popup: it shows and hides its object and puts it under the back key.</summary>
public class UIScreen : Component
{
    /// <summary>What screens pass as the duration of showing and hiding. Both happen at once all the same.</summary>
    protected const float FadeDuration = 0.25f;

    public Widget rectT = null!;
    public CanvasGroup canvasGroup = null!;

    /// <summary>Whether the back key closes the screen.</summary>
    public bool isExit = true;

    public virtual void _Show(float duration = FadeDuration) => _Show(instant: false, duration);

    public void _Show(bool instant, float duration = FadeDuration)
    {
        canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
        if (instant) UI.ShowAtOnce(canvasGroup, Owner, shown: true);
        else UI.FadeIn(canvasGroup, 0, Owner);

        if (isExit) BackbtnManager.instance.AddPanel(Owner, _HideExit);
        AudioManager.OnPopupPanel();
    }

    public virtual void _Hide(float duration = FadeDuration) => _Hide(instant: false, duration);

    public void _Hide(bool instant, float duration = FadeDuration)
    {
        if (instant) UI.ShowAtOnce(canvasGroup, Owner, shown: false);
        else UI.FadeOut(canvasGroup, 0, Owner);
        AudioManager.OnPopupPanel();
    }

    /// <summary>What the back key does. It passes by <see cref="_Hide(float)"/>, so tidy up in OnDisable.</summary>
    public void _HideExit() => _Hide(instant: false);

    protected override void OnCreate()
    {
        rectT = Owner.Require<Widget>();
        rectT.AnchoredPosition = Vector2.Zero;
        canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        canvasGroup.Alpha = 0;
    }
}

/// <summary>A screen of which there is one, opened and closed through its type.</summary>
public abstract class UIScreen<TSelf> : UIScreen where TSelf : UIScreen<TSelf>
{
    public static TSelf instance = null!;

    public static bool IsShown => instance is { Owner.IsActive: true };

    public static void Show()
    {
        if (instance is { IsAlive: true }) instance._Show();
    }

    public static void Hide()
    {
        if (instance is { IsAlive: true }) instance._Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = (TSelf)this;
    }
}
