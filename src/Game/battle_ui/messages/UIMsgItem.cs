/*
 * Animates one pooled message row from its age alone. Show resets the age and OnFrame advances it;
 * ShowAge derives scale and opacity from it and finally switches the row off, which frees it for
 * WidgetPool.
 */
namespace Vantor;

/// <summary>A row of the message feed. It swells, stays and fades in real time.</summary>
public sealed class UIMsgItem : Component, IHasLayout
{
    const float ScaleZoomed = 1.15f;
    const float GrowSeconds = 0.1f, SettleSeconds = 0.25f, StaySeconds = 2.25f, FadeSeconds = 1;
    /// <summary>
    /// 0.1 + 2.25 + 1 = 3.35 seconds. Settling happens during the stay, so it is not added.
    /// </summary>
    const float LifeSeconds = GrowSeconds + StaySeconds + FadeSeconds;

    public Label label = null!;
    public Image image = null!;

    CanvasGroup canvasG = null!;
    float age;

    public static Color Important => new(0.9f, 0.9f, 0.2f);

    public SceneObject Layout() =>
        Row(Icon("Image", IconSize.S).Ref(out image), Label("Text", TextStyle.Strong).Ref(out label))
            .Named("TextMessage").On(Surface.Pill).Pad(Space.L, 0).Height(32).PassThrough().Ref(out canvasG);

    public void Show(string msg, Sprite? sprite, bool isImportant)
    {
        label.Text = msg;
        label.Color = isImportant ? Important : Color.White;
        image.Sprite = sprite;
        image.Owner.SetActive(sprite is not null);
        Owner.MoveToFront();
        Owner.SetActive(true);
        ShowAge(0);
    }

    protected override void OnFrame() => ShowAge(age + Time.RealDelta);

    void ShowAge(float seconds)
    {
        age = seconds;
        var grown = Maths.Clamp01(age / GrowSeconds);
        var settled = Maths.Clamp01((age - GrowSeconds) / SettleSeconds);
        // The difference rises to 1 at 0.1 seconds and is back at 0 by 0.35, so the scale runs 1,
        // 1.15, 1.
        Owner.LocalScale = new(Maths.Lerp(1, ScaleZoomed, grown - settled));
        canvasG.Alpha = grown * Maths.Clamp01((LifeSeconds - age) / FadeSeconds);
        if (age >= LifeSeconds) Owner.SetActive(false);
    }
}
