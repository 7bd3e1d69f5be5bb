namespace Vantor;

/// <summary>A component that builds the widgets it works with; see <see cref="Theme.Build{T}"/>.</summary>
public interface IHasLayout
{
    SceneObject Layout();
}
