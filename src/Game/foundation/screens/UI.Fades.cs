namespace Vantor;

public sealed partial class UI
{
    public static UI? instance;

    // A group obeys its newest fade only; otherwise hiding and showing in one frame would end hidden.
    readonly Dictionary<CanvasGroup, Routine> fades = [];

    public static UI Init() => instance is { IsAlive: true } ? instance : instance = Scene.Add("UI_Utility", new UI());

    public static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);

    /// <summary>Switches <paramref name="obj"/> on, and raises the alpha from 0 to 1 in real time.</summary>
    public static void FadeIn(CanvasGroup canvasGroup, float duration, SceneObject? obj = null) =>
        Init().StartFade(canvasGroup, duration, 0, 1, obj);

    /// <summary>Lowers the alpha from 1 to 0 in real time, then switches <paramref name="obj"/> off.</summary>
    public static void FadeOut(CanvasGroup canvasGroup, float duration, SceneObject? obj = null) =>
        Init().StartFade(canvasGroup, duration, 1, 0, obj);

    public static void Fade(CanvasGroup canvasGroup, float duration, float startValue, float endValue) =>
        Init().StartFade(canvasGroup, duration, startValue, endValue, null);

    public static void ShowAtOnce(CanvasGroup canvasGroup, SceneObject obj, bool shown)
    {
        Init().StopFade(canvasGroup);
        canvasGroup.Alpha = shown ? 1 : 0;
        obj.SetActive(shown);
    }

    void StartFade(CanvasGroup group, float duration, float from, float to, SceneObject? obj)
    {
        StopFade(group);
        if (to > 0) obj?.SetActive(true);

        // Switching the object on may have begun a newer fade.
        if (!fades.ContainsKey(group)) fades[group] = StartRoutine(Fading(group, duration, from, to, obj));
    }

    void StopFade(CanvasGroup group)
    {
        if (fades.Remove(group, out var running)) running.Stop();
    }

    IEnumerator<Wait> Fading(CanvasGroup group, float duration, float from, float to, SceneObject? obj)
    {
        for (var progress = 0f; progress < 1;)
        {
            group.Alpha = Maths.Lerp(from, to, progress);
            progress += duration > 0 ? Time.RealDelta / duration : 1;
            yield return Wait.NextFrame;
        }

        fades.Remove(group);
        group.Alpha = to;
        if (to <= 0) obj?.SetActive(false);
    }
}
