/*
 * Builds the exit and review prompts in one stack and stores each in the field through which the
 * other half of the class opens and closes it.
 */
namespace Vantor;

public sealed partial class UIExit : IHasLayout
{
    /// <summary>
    /// OnReview finds the review button by the name Review, so both strings must change together.
    /// The stars have no click handler.
    /// </summary>
    public SceneObject Layout() =>
        Stack(
            Popup("ExitPopup", "ExitTitle", OnClose, width: 520,
                Icon("Icon", IconSize.XL, "ui/exit"),
                Caption("ExitDesc", TextStyle.Body).Centered(),
                ButtonRow(
                    Button("Quit", Tone.Red, "ExitQuit").OnClick(OnExitBtn),
                    Button("Stay", Tone.Green, "ExitStay").OnClick(OnClose))).Ref(out exitPopup),
            Popup("ReviewPopup", "ReviewTitle", OnCloseReview, width: 600,
                Row([.. Enumerable.Range(0, 5).Select(_ => Icon("Star", IconSize.L, "ui/star"))]).Along(Align.Center),
                Caption("ReviewDesc", TextStyle.Body).Centered(),
                ButtonRow(
                    Button("Later", Tone.Blue, "BtnClose").OnClick(OnCloseReview),
                    Button("Review", Tone.Amber, "ReviewWrite").OnClick(OnReviewBtn))).Ref(out reviewPopup))
        .Named("Prompts");
}
