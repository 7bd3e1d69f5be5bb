namespace Vantor;

public sealed partial class UIBuildButton : IHasLayout
{
    SceneObject buttonLayoutGroup = null!;

    public SceneObject Layout() =>
        Stack(
            Grid(0, Space.S).Ref(out buttonLayoutGroup).Pin(Anchor.Bottom, BarButton.Margin)
        ).Named("BuildBar");

    static SceneObject BuildButton(int idx) => BarButton.Create(idx, Amount("Cost", "ui/energy", TextStyle.Tag));
}
