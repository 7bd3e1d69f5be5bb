namespace Vantor;

/// <summary>The layer of one kind of floating text. It shows nothing while floating texts are switched off.</summary>
public abstract class FloatingTexts(FloatingKind kind) : UIOverlay<UITextOverlayItem>(poolSize: 30)
{
    protected void Float(string msg, Vector3 pos, Color? color = null, Sprite? icon = null)
    {
        if (IsRunning && UIControl.ShowTextOverlay()) overlayItemList.Take().Show(kind, msg, pos, color, icon);
    }
}

/// <summary>Damage numbers, heals and misses.</summary>
public sealed class UIOverlayText()
    : FloatingTexts(new(TextStyle.Tag, Lift: 0.7f, Rise: 1) { Spread = 0.7f, Lead = 0.5f, Punches = true })
{
    public static UIOverlayText instance = null!;

    public void Show(string msg, Vector3 pos) => Float(msg, pos);

    public void StartRound() => overlayItemList.ReleaseAll();

    protected override void OnCreate() => instance = this;

    protected override void Subscribe() => Vantor.onTextOverlayE += Show;

    protected override void Unsubscribe() => Vantor.onTextOverlayE -= Show;
}

/// <summary>The gold that dying creeps pay.</summary>
public sealed class UIOverlayGold()
    : FloatingTexts(new(TextStyle.Heading with { Color = Palette.Gold }, Lift: 1.5f, Rise: 1) { Lead = 1 })
{
    public void Show(string msg, Vector3 pos) => Float(msg, pos);

    protected override void Subscribe() => Vantor.onEnemyDieOverlayE += Show;

    protected override void Unsubscribe() => Vantor.onEnemyDieOverlayE -= Show;
}

/// <summary>The words that tell which skill a hero has just used.</summary>
public sealed class UIOverlayState() : FloatingTexts(new(TextStyle.Tag, Lift: 0.6f, Rise: 0.5f) { Lead = 0.25f })
{
    public static UIOverlayState instance = null!;

    public static Color criticalColor => Palette.Bad;
    public static Color slowColor => Palette.Cyan;
    public static Color stunColor => Palette.Purple.Lighter(0.35f);
    public static Color goldSteal => Palette.Gold;

    public void Show(string msg, Vector3 pos, Color color) => Float(msg, pos, color);

    protected override void OnCreate() => instance = this;

    protected override void Subscribe() => Vantor.onEnemyStateOverlay += Show;

    protected override void Unsubscribe() => Vantor.onEnemyStateOverlay -= Show;
}

/// <summary>The emblem of a newly reached synergy, over every hero that gains by it.</summary>
public sealed class UIOverlaySynergy()
    : FloatingTexts(new(TextStyle.Strong, Lift: 0.7f, Rise: 1) { Lead = 0.2f, Punches = true, InRealTime = true })
{
    public void Show(string msg, Vector3 pos, Sprite? synergy) => Float(msg, pos, icon: synergy);

    protected override void Subscribe() => Vantor.onTextOverlaySynergyE += Show;

    protected override void Unsubscribe() => Vantor.onTextOverlaySynergyE -= Show;
}
