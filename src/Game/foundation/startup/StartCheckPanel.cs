namespace Vantor;

/// <summary>The agreement asked for once on Korean devices: the game goes on when both boxes are ticked.</summary>
public sealed partial class StartCheckPanel : Component
{
    public Toggle toggle1 = null!;
    public Toggle toggle2 = null!;
    public IntroLoading intro = null!;
    public bool check1;
    public bool check2;

    public void OnCheck1() => Record(ref check1, toggle1);

    public void OnCheck2() => Record(ref check2, toggle2);

    protected override void OnStart() => check1 = check2 = toggle1.IsOn = toggle2.IsOn = false;

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Back)) GameLoop.RequestQuit();
    }

    void Record(ref bool check, Toggle box)
    {
        check = box.IsOn;
        if (!check1 || !check2) return;
        Prefs.SetBoolean(PrefsKeys.isAgreeKoreanInfo, true);
        Owner.SetActive(false);
        intro.StartLoading();
    }
}
