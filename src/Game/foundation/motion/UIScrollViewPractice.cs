namespace Vantor;

/// <summary>Gives the content of its scroll view a fixed size on request.</summary>
public sealed class UIScrollViewPractice : Component
{
    ScrollView scrollRect = null!;

    public void SetContentSize()
    {
        var content = scrollRect.Content.Require<Widget>();
        content.Width = content.Height = 100;
    }

    protected override void OnStart() => scrollRect = Owner.Require<ScrollView>();
}
