namespace Vantor;

/// <summary>Tells the player in the lobby, once, that their game could not be read or saved.</summary>
public sealed class SaveTroubleNotice : Component
{
    protected override void OnLateFrame()
    {
        var (save, popup) = (SaveDataManager.instance, PopupManager.instance);
        if (save.UntoldTrouble is not { } trouble || popup.popUpPanel.ActiveSelf) return;

        save.UntoldTrouble = null;
        var text = trouble == SaveTrouble.StartedAfresh
            ? Localization.Get("SaveTroubleStartedAfresh")
            : Localization.Get("SaveTroubleCouldNotWrite");
        popup.OnOpen(Localization.Get("SaveTroubleTitle"), text, icon: Sprite.Load("ui/warning"));
    }
}
