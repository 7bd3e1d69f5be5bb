namespace Vantor;

public sealed partial class CameraControl
{
    /// <summary>What a dragged or pinched pixel, or a notch of the wheel, counts for beside a held key.</summary>
    const float FineStep = 0.1f;

    /// <summary>Two fingers are a pinch while they lie within so many degrees, seen from the screen's corner.</summary>
    const float PinchAngle = 15;

    /// <summary>Zooms by pinching, and leaves keys, wheel and screen edges alone.</summary>
    public bool useTouchInput;

    public bool scrollKey = true;
    public bool scrollCursorOnEdge = true;
    public float scrollCursorOnEdgeTH = 10;
    public float scrollSpeed = 5, zoomSpeed = 5;

    /// <summary>Degrees per dragged pixel.</summary>
    public float rotateSpeed = 1;

    Vector2 lastMousePos;
    bool isDragging;

    void ReadInput()
    {
        var drag = ReadDrag();
        if (enableRotate && !scrollCursorDrag && drag != Vector2.Zero) Rotate(drag);

        var pan = scrollKey && !useTouchInput ? Input.Axes : Vector2.Zero;
        if (scrollCursorDrag && isDragging) pan = drag * -FineStep;
        if (scrollCursorOnEdge && !useTouchInput)
        {
            pan.X = AtEdge(Input.Pointer.X, Device.Display.Width) ?? pan.X;
            pan.Y = AtEdge(Input.Pointer.Y, Device.Display.Height) ?? pan.Y;
        }

        if (pan != Vector2.Zero && scrollSpeed != 0) Pan(pan);
        if (enableZoom) currentZoom += (useTouchInput ? ReadPinch() : ReadWheel()) * FineStep * zoomSpeed;
    }

    /// <summary>How far a drag that began on the bare battlefield moved in this frame.</summary>
    Vector2 ReadDrag()
    {
        var moved = Input.Pointer - lastMousePos;
        lastMousePos = Input.Pointer;
        if (Input.WentDown(Key.Primary)) (isDragging, moved) = (!Pointer.IsOverInterface, Vector2.Zero);
        isDragging &= Input.IsHeld(Key.Primary) && !TowerManager.isDraging;
        return isDragging ? moved : Vector2.Zero;
    }

    // Over the interface, the wheel scrolls lists.
    static float ReadWheel() => Input.Wheel == 0 || Pointer.IsOverInterface ? 0 : Input.Wheel;

    static float ReadPinch()
    {
        if (Input.Touches is not [var one, var other]) return 0;
        var (oneBefore, otherBefore) = (one.Position - one.Delta, other.Position - other.Delta);
        if (Maths.Angle(new(oneBefore, 0), new(otherBefore, 0)) >= PinchAngle) return 0;
        return Vector2.Distance(oneBefore, otherBefore) - Vector2.Distance(one.Position, other.Position);
    }

    float? AtEdge(float pointer, int screen) =>
        pointer >= screen - scrollCursorOnEdgeTH ? 1 : pointer <= scrollCursorOnEdgeTH ? -1 : null;

    // The pointer only turns the rig; a finger tilts it as well.
    void Rotate(Vector2 drag)
    {
        var angles = Owner.Rotation.ToEuler();
        var pitch = angles.X - (useTouchInput ? drag.Y * rotateSpeed : 0);
        var yaw = angles.Y + drag.X * rotateSpeed;
        targetQ = Rotations.Euler(Math.Clamp(pitch, minRotateAngle, maxRotateAngle), yaw, 0);
    }

    void Pan(Vector2 pan)
    {
        var heading = Rotations.Yaw(Owner.Rotation.ToEuler().Y);
        var inRig = (Quaternion.Inverse(Owner.Rotation) * heading).Turn(new(pan.X, 0, pan.Y));
        positionT += heading.Turn(inRig.Flattened()) * (scrollSpeed * Time.RealDelta);
        if (!enablePositionLimit) return;
        positionT.X = Math.Clamp(positionT.X, minPosX, maxPosX);
        positionT.Z = Math.Clamp(positionT.Z, minPosZ, maxPosZ);
    }
}
