namespace Vantor;

/// <summary>Tags a slot of the hero roster with the key of the hero that it shows.</summary>
public sealed class ItemSlotIdx : Component
{
    public string key = "";
}
