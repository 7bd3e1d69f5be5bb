/*
 * Shows popup messages in a pooled feed and one large line of text. Vantor's popup event reaches
 * DisplayMessage, which takes a free row that then times its own end. The large line stays until
 * it is replaced or switched off, while Announce adds a routine that ends it.
 */
namespace Vantor;

/// <summary>The battle's feed of short messages, and its one large line for instructions and announcements.</summary>
public sealed partial class UIMessage : Component
{
    const int FirstRows = 5;
    const float AnnouncementSeconds = 2;
    const float MainPunch = 0.4f, MainPunchSeconds = 0.3f;

    public static UIMessage instance = null!;

    public Label MainText = null!;
    public WidgetPool<UIMsgItem> msgList = null!;

    Routine? announcement;

    public static void DisplayMessage(string msg, Sprite? sprite, bool isImportant) =>
        instance.msgList.Take().Show(msg, sprite, isImportant);

    public void SetMainText(string msg)
    {
        // Cancels the pending end of an earlier announcement, which would otherwise act on this
        // newer text.
        announcement?.Stop();
        MainText.Text = msg;
        MainText.Owner.SetActive(true);
        Tween.Punch(MainText.Owner, MainPunch, MainPunchSeconds).Unscaled();
    }

    public void OffMainText() => MainText.Owner.SetActive(false);

    /// <summary>Shows a main text for a moment. One that replaces it meanwhile stays.</summary>
    public void Announce(string msg)
    {
        SetMainText(msg);
        // Must follow SetMainText, which stops whatever routine is held here and would cancel this
        // one.
        announcement = StartRoutine(EndAnnouncement());
    }

    public void StartRound() => msgList.ReleaseAll();

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Vantor.onPopupMessageE += DisplayMessage;

    protected override void OnDisable() => Vantor.onPopupMessageE -= DisplayMessage;

    IEnumerator<Wait> EndAnnouncement()
    {
        yield return Wait.RealSeconds(AnnouncementSeconds);
        UIRandomBuffScreen.ShowHintOrNothing();
    }
}
