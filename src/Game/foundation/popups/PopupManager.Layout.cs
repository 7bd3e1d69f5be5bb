/*
 * Builds the single message popup and stores its parts in the fields that OnOpen and ShowPrice
 * fill at each opening.
 */
namespace Vantor;

public sealed partial class PopupManager : IHasLayout
{
    public SceneObject Layout()
    {
        // The title term is null because OnOpen writes the title text itself. Both buttons run
        // OnOk, and OnOpen shows just one of them.
        popUpPanel = Popup("MessagePopup", titleTerm: null, OnCancle, width: 560,
            Icon("Icon", IconSize.XXL).Ref(out Icon),
            Column(
                Label("Desc", TextStyle.Body).Centered().Ref(out textDesc),
                Label("Desc2", TextStyle.Body).Tint(Palette.Gold).Centered().Ref(out textDesc2)),
            Well(Row(
                Icon("Ruby", IconSize.M, "ui/ruby"),
                Label("Price", TextStyle.Heading).Grow(),
                Label("Owned", TextStyle.Small))).Named("Rubies").Ref(out rubyPanel),
            ButtonRow(
                Button("Ok", Tone.Amber, "BtnOk").OnClick(OnOk).Ref(out okBtn),
                Button("Ad", Tone.Green, "BtnWatch", "ui/video").OnClick(OnOk).Ref(out adBtn))).Punched(0.2f);
        // None of the parts listed above is named Title, so the label is fetched from the finished
        // popup.
        textName = popUpPanel.Require<Label>("Title");
        return Stack(popUpPanel).Named("Messages");
    }
}
