namespace Vantor.Engine;

/// <summary>A component that draws, arranges or handles the <see cref="Engine.Widget"/> on its object.</summary>
public abstract class WidgetPart : Component
{
    [field: NotCopied]
    public Widget Widget => field ??= Owner.GetOrAdd<Widget>();

    /// <summary>Stores a setting that bears on layout, and answers whether it changed.</summary>
    protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return false;
        setting = value;
        if (Owner is not null) Widget.Invalidate();
        return true;
    }
}
