namespace Vantor;

/// <summary>
/// On the camera's rig: lets the player pan it in battle, turn it in the lobby, and zoom its first child, the camera.
/// </summary>
public sealed partial class CameraControl : Component
{
    const float FollowRate = 5, ZoomRate = 4, DodgeRate = 50;

    /// <summary>How far towards an obstacle the camera comes to rest.</summary>
    const float DodgeShare = 0.85f;

    public static CameraControl instance = null!;

    /// <summary>By <see cref="CameraPostionType"/>, the rig's pose in that view.</summary>
    public List<SceneObject> cameraPos = [];

    public bool enableZoom = true;
    public bool enableRotate = true;
    public bool scrollCursorDrag = true;

    /// <summary>Pulls the camera in front of whatever would hide the rig's centre.</summary>
    public bool avoidClipping;

    public bool enablePositionLimit = true;
    public float minPosX = -10, maxPosX = 10, minPosZ = -10, maxPosZ = 10;
    public float minZoomDistance = 8, maxZoomDistance = 30;
    public float minRotateAngle = 10, maxRotateAngle = 89;

    /// <summary>The depth that the camera eases to; negative, since it stands behind the rig.</summary>
    public float currentZoom;

    /// <summary>Where the rig is being panned to.</summary>
    public Vector3 positionT;

    /// <summary>The pan target that the lobby restores.</summary>
    public Vector3 initT;

    Quaternion targetQ, initQ;

    SceneObject camT => Owner.Children[0];

    public static Camera? GetMainCam() => Camera.Main;

    /// <summary>Undoes the player's turning and panning.</summary>
    public void InitRotate()
    {
        Owner.Rotation = targetQ = initQ;
        positionT = initT;
    }

    // The lobby may ask for its rotation before this component has started.
    protected override void OnCreate()
    {
        instance = this;
        currentZoom = camT.LocalPosition.Z;
        targetQ = initQ = Owner.Rotation;
        positionT = Owner.Position;
    }

    protected override void OnFrame()
    {
        ReadInput();
        if (enableZoom) Zoom();

        var share = Time.Delta * FollowRate;
        if (enableRotate) Owner.Rotation = Rotations.Slerp(Owner.Rotation, targetQ, share);
        if (scrollCursorDrag && !TowerManager.isDraging) Owner.Position = Maths.Lerp(Owner.Position, positionT, share);
    }

    void Zoom()
    {
        currentZoom = Math.Clamp(currentZoom, -maxZoomDistance, -minZoomDistance);
        var (depth, rate) = (currentZoom, ZoomRate);
        if (avoidClipping && Physics.Raycast(new(Owner.Position, -Owner.Forward), out var hit, length: -currentZoom))
            (depth, rate) = (-DodgeShare * hit.Distance, DodgeRate);
        camT.LocalPosition = camT.LocalPosition with { Z = Maths.Lerp(camT.LocalPosition.Z, depth, Time.Delta * rate) };
    }
}
