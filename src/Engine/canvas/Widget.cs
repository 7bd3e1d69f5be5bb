namespace Vantor.Engine;

/// <summary>
/// A rectangle of the interface, in canvas units with y up. Layout gives it a place inside its parent; its object's
/// local position then shifts it, and the local scale and rotation act about its pivot, all without a new layout.
/// </summary>
public sealed partial class Widget : Component
{
    /// <summary>A fixed width; without one the widget takes what its content needs or its parent gives.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>The widget's share of the room that is left along its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Overrides how its row or column aligns it across their direction.</summary>
    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>Room kept free around the children.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Room kept free between an anchored widget and its anchors.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent that the widget fills when no row, column or grid places
    /// it. On an axis where the two are equal it keeps its own size and puts its pivot there.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Anchors the widget to its parent's whole rectangle, where it takes up no room.</summary>
    public bool Floats
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Parent?.OnChildrenChanged();
        }
    }

    /// <summary>A shift from the laid-out place that, unlike the local position, no tween disturbs.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Shifts all children, as scrolling or a sinking button does.</summary>
    [field: NotCopied]
    public Vector2 ContentShift { get; set; }

    /// <summary>Hides what the children draw outside this rectangle, from the pointer too.</summary>
    public bool Clips { get; set; }

    /// <summary>The laid-out place, counted from the parent's lower left corner.</summary>
    [field: NotCopied]
    public Rect Frame { get; private set; }

    public Vector2 Size => Frame.Size;

    public Widget? Parent => Owner.Parent?.Get<Widget>();

    /// <summary>The upright box around the widget as it is drawn now, in screen pixels.</summary>
    public Rect ScreenRect => BoundsUnder(ToScreen);

    /// <summary>
    /// The part of <see cref="ScreenRect"/> that neither the screen's edge nor a clipping parent cuts.
    /// </summary>
    public Rect VisibleRect
    {
        get
        {
            var visible = ScreenRect.Intersect(Canvas.Screen);
            for (var above = Parent; above is not null; above = above.Parent)
            {
                if (above.Clips) visible = visible.Intersect(above.ScreenRect);
            }

            return visible;
        }
    }

    /// <summary>The alpha of all groups from here up; 0 while the widget is not active.</summary>
    public float Opacity => Owner.IsActive ? (Owner.Get<CanvasGroup>()?.Alpha ?? 1) * (Parent?.Opacity ?? 1) : 0;

    /// <summary>Takes points counted from the widget's lower left corner to its parent's.</summary>
    internal Matrix3x2 ToParent
    {
        get
        {
            var (position, scale, rotation) = (Owner.LocalPosition, Owner.LocalScale, Owner.LocalRotation);
            var matrix = Matrix3x2.CreateScale(scale.X, scale.Y, Pivot * Size);
            if (rotation.Z != 0)
                matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W), Pivot * Size);
            matrix.Translation += Corner + new Vector2(position.X, position.Y);
            return matrix;
        }
    }

    Vector2 Corner => Frame.Min + AnchoredPosition + (Parent?.ContentShift ?? Vector2.Zero);

    Matrix3x2 ToScreen => ToParent * (Parent?.ToScreen ?? Matrix3x2.CreateScale(Owner.Get<Canvas>()?.Scale ?? 1));

    /// <summary>Puts both anchors and the pivot on one point of the parent, such as (1, 1) for its top right.</summary>
    public void AnchorAt(Vector2 point) => AnchorMin = AnchorMax = Pivot = point;

    /// <summary>A screen point in canvas units from the widget's lower left corner.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>Sets the local position so that the pivot lies on a screen point.</summary>
    public void MoveToScreenPoint(Vector2 screenPoint)
    {
        if (Parent is not { } parent) return;
        if (!isPlaced) Canvas.LayOutAll();
        Owner.LocalPosition = new(parent.ToLocal(screenPoint) - Corner - Pivot * Size, 0);
    }

    internal Rect BoundsUnder(Matrix3x2 matrix)
    {
        var across = new Vector2(matrix.M11, matrix.M12) * Size.X;
        var up = new Vector2(matrix.M21, matrix.M22) * Size.Y;
        var centre = Vector2.Transform(Size / 2, matrix);
        var half = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        return Rect.Between(centre - half, centre + half);
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }
}
