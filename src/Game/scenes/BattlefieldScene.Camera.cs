namespace Vantor;

public static partial class BattlefieldScene
{
    // Panning holds the rig at one place and zooming holds the camera at one depth, so all views share both.
    const float CameraDistance = 22;
    static readonly Vector3 RigCentre = new(0, 0, 0.3f);

    /// <summary>
    /// By <see cref="CameraPostionType"/>. At the default zoom, each battle view just fits the road between the edges
    /// of the heads-up display; the lift moves the camera along its own up axis to centre it there.
    /// </summary>
    static readonly View[] Views =
    [
        new("Lobby", 36, -24, 0, 24),
        new("Front", 54, 0, -0.9f, 21.5f),
        new("Overhead", 78, 0, -0.3f, 21.6f),
        new("Corner", 56, 16, -0.65f, 26.5f),
        new("Roadside", 56, 180, -0.95f, 21.7f),
    ];

    /// <summary>The rig with the main camera, in the lobby's view, and the five fixed views beside it.</summary>
    public static SceneObject CameraRig()
    {
        var views = Views.Select(view => Mount(view.Name, view)).ToList();
        var references = views.ConvertAll(view => view.Children[0].Require<Camera>());
        references.ForEach(camera => camera.Enabled = false);

        var focus = new SceneObject("Focus");
        var rig = Mount("Rig", Views[0]).With(new CameraControl
        {
            cameraPos = views,
            initT = RigCentre,
            scrollCursorOnEdge = false,
            scrollSpeed = 8,
            zoomSpeed = 10,
            minPosX = -3,
            maxPosX = 3,
            minPosZ = -2,
            maxPosZ = 2.6f,
            minZoomDistance = 14,
            maxZoomDistance = 28,
        });
        rig.Children[0].With(new CameraShake(), new CameraMove { cameraList = references, focusTargetPos = focus });
        return new SceneObject("Cameras").WithChildren([rig, focus, .. views]);
    }

    static SceneObject Mount(string name, View view) =>
        new SceneObject(name).At(RigCentre, Rotations.Euler(view.Pitch, view.Yaw, 0)).WithChildren(
            new SceneObject("Camera").At(new(0, view.Lift, -CameraDistance))
                .With(new Camera { FieldOfView = view.FieldOfView }));

    sealed record View(string Name, float Pitch, float Yaw, float Lift, float FieldOfView);
}
