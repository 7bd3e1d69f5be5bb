namespace Vantor;

/// <summary>Keeps a panel that was open when the battle ended from being open in the next one.</summary>
public sealed class ClosesWithBattle : Component
{
    protected override void OnDisable() => Owner.SetActive(false);
}
