namespace Vantor;

// The reward button: it asks the maker's service for the rubies that are owed to this player.
public sealed partial class UISettingScreen
{
    const string UserIdKey = "GUID";

    public SceneObject getDoor = null!;
    public SceneObject failDoor = null!;
    public Label gems = null!;

    static string RewardService => Settings.Address("rewardServer", "/QuorvelGameData/GameReward.aspx");

    // The exchange must outlive the screen: what the service has granted, it may never grant again.
    public void OnQuorvelDoor() => Save.StartRoutine(Upload());

    public IEnumerator<Wait> Upload()
    {
        using var request = SupportDesk.Ask(RewardService, UserId());
        yield return Wait.For(request);

        if (request.Error is not null || !Device.Web.IsReachable)
        {
            Report(networkPanel);
            Log.Warning($"The reward request failed: {request.Error ?? "the connection is gone"}");
        }
        else if (SupportDesk.AmountIn(request) is { } rubies)
        {
            Report(rubies > 0 ? getDoor : failDoor);
            if (rubies > 0) Pay(rubies);
        }
    }

    public void CloseSuccess() => getDoor.SetActive(false);

    public void CloseFail() => failDoor.SetActive(false);

    /// <summary>The short form of the player's identifier, which is made on first use.</summary>
    static string UserId()
    {
        if (PreferenceStore.GetString(UserIdKey) == "") PreferenceStore.SetString(UserIdKey, $"{Guid.NewGuid()}");
        return SupportDesk.ShortId(PreferenceStore.GetString(UserIdKey));
    }

    void Pay(int rubies)
    {
        gems.Text = $"x {rubies}";
        Wallet.Add(ref Save.chestCount, rubies);

        // The service grants a code only once, so what it grants must not wait for the next save point.
        Save.SaveDataFile();
        Save.OnUpdateDB();
    }

    static void Report(SceneObject panel)
    {
        if (IsShown) UI.OpenPopup(panel);
    }
}
