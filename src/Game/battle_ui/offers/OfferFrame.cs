namespace Vantor;

/// <summary>The popup around an offer: as wide as its cards, and clear of the messages above.</summary>
static class OfferFrame
{
    const float NarrowestWindow = 520, RoomForMessages = 156;

    public static SceneObject Create(string name, string titleTerm, Action onClose, params SceneObject[] content)
    {
        var popup = Popup(name, titleTerm, onClose, NarrowestWindow, content);
        popup.Require("Window").Set<Widget>(window => window.Width = null).MinWidth(NarrowestWindow)
            .Pin(Anchor.Top, new Insets(Top: RoomForMessages));

        // Lighter than other dimmers, since the choice depends on who stands on the board.
        return popup.Tint(Color.White.WithAlpha(0.6f)).Punched(0.12f).With(new ClosesWithBattle());
    }
}
