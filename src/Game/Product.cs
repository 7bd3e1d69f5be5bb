namespace Vantor;

/// <summary>What the game calls itself.</summary>
public static class Product
{
    public const string Name = "Mergehold";

    /// <summary>The name of the program and of its data folder.</summary>
    public const string Command = "mergehold";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
