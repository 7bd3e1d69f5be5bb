namespace Vantor;

public sealed partial class UIBuildButton : IHasLayout
{
    /// <summary>Keeps the bar above the battle's main text, which sits over the bottom buttons.</summary>
    static Insets Margin => BarButton.Margin with { Bottom = BarButton.Margin.Bottom + 4 * Space.M };

    SceneObject buttonLayoutGroup = null!;

    public SceneObject Layout() =>
        Stack(
            Grid(0, Space.S).Ref(out buttonLayoutGroup).Pin(Anchor.Bottom, Margin)
        ).Named("BuildBar");

    static SceneObject BuildButton(int idx) => BarButton.Create(idx, Amount("Cost", "ui/coin", TextStyle.Tag));
}
