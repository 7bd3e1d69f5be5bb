/*
 * Offers a button for each view, and on a press stores the choice, lights its button and sends the
 * camera there.
 */
namespace Vantor;

/// <summary>The choice among the four fixed views of the battlefield.</summary>
public sealed class UICameraPanel : Component, IHasLayout
{
    /// <summary>
    /// The order must match the camera positions: ViewCorner has index 2 and so stands for the
    /// value two above PlayView1.
    /// </summary>
    static readonly string[] ViewTerms = ["ViewFront", "ViewOverhead", "ViewCorner", "ViewRoadside"];

    public static UICameraPanel instance = null!;

    public int curCamera;
    public List<SceneObject> listCamerabtn = [];

    public SceneObject Layout()
    {
        listCamerabtn = [.. ViewTerms.Select(ViewButton)];
        return Grid(2, Space.S, [.. listCamerabtn]).Named("Views");
    }

    /// <summary>
    /// Expects an index into ViewTerms, 0 to 3.
    /// </summary>
    public void ChangeCamera(int cameraidx)
    {
        curCamera = cameraidx;
        UpdateBtn();
        CameraMove.instance.SetCameraFixedPos(CameraPostionType.PlayView1 + cameraidx);
        AudioManager.OnButtonClick();
    }

    public void UpdateBtn() => listCamerabtn.Light(curCamera);

    protected override void OnCreate()
    {
        instance = this;
        // Lights the button of the current choice without moving the camera.
        UpdateBtn();
    }

    SceneObject ViewButton(string term, int index) =>
        ButtonOf(term, Tone.Quiet, Caption(term, TextStyle.Strong))
            .Pad(new Insets(Bottom: Space.XS)).OnClick(() => ChangeCamera(index));
}
