namespace Vantor;

/// <summary>The camera's fixed views: the lobby's, and four for battle.</summary>
public enum CameraPostionType { Main, PlayView1, PlayView2, PlayView3, PlayView4 }

/// <summary>On the main camera: glides it and its rig to a fixed view, and applies the shake.</summary>
public sealed class CameraMove : Component
{
    const float GlideSeconds = 1;

    public static CameraMove instance = null!;

    /// <summary>By <see cref="CameraPostionType"/>, a switched-off camera that defines the view.</summary>
    public List<Camera> cameraList = [];

    /// <summary>The share of the remaining way that is covered per second.</summary>
    public float smoothing = 8;

    public SceneObject focusTargetPos = null!;
    public bool isfocusObj;
    public float fov = 20;

    /// <summary>A change of view is under way.</summary>
    public bool isRotating;

    SceneObject targetPos = null!, targetCameraPos = null!;
    float startTime;
    Vector3 appliedShake;

    public void SetCameraFixedPos(CameraPostionType view)
    {
        var reference = cameraList[(int)view];
        (startTime, isfocusObj, isRotating) = (Time.Now, false, true);
        targetCameraPos = reference.Owner;
        targetPos = CameraControl.instance.cameraPos[(int)view];
        fov = reference.FieldOfView - SaveDataManager.instance.zoomCamera;
    }

    /// <summary>Sends the rig to look down on an object from its side, instead of to the view's place.</summary>
    public void SetFocus(SceneObject obj, float dist, Vector3 offset)
    {
        isfocusObj = true;
        focusTargetPos.Position = obj.Position + obj.Right * dist + new Vector3(0, 7, 0);
        focusTargetPos.LookAt(obj.Position + new Vector3(0, 3, 0));
        focusTargetPos.Position += focusTargetPos.Rotation.Turn(offset);
    }

    public void DisableFocus() => isfocusObj = false;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        // Each jolt is taken back, or every creep that arrives would leave the camera somewhere else.
        Owner.LocalPosition -= appliedShake;

        var share = smoothing * Time.Delta;
        if (isRotating)
        {
            Glide(CameraControl.instance.Owner, isfocusObj ? focusTargetPos : targetPos, share);
            Glide(Owner, targetCameraPos, share);
            isRotating = Time.Now - startTime <= GlideSeconds;
        }

        var steady = Owner.LocalPosition;
        if (CameraShake.instance is { distance: var jolt } && jolt != Vector3.Zero) Owner.Position += jolt;
        appliedShake = Owner.LocalPosition - steady;

        var camera = Owner.Require<Camera>();
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fov, share);
    }

    static void Glide(SceneObject mover, SceneObject target, float share)
    {
        mover.Position = Maths.Lerp(mover.Position, target.Position, share);
        mover.Rotation = Rotations.Lerp(mover.Rotation, target.Rotation, share);
    }
}
