namespace Vantor;

/// <summary>Starts its scroll view at the top or left end.</summary>
public sealed class ScrollRectNormalize : Component
{
    protected override void OnStart() => Owner.Get<ScrollView>()?.Progress = 0;
}
