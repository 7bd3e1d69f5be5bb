namespace Vantor.Harness;

/// <summary>Region settings that a test can change; at first those for which start-up asks nothing.</summary>
public sealed class FakeLocale : ILocale
{
    public string Country { get; set; } = "us";

    public string Language { get; set; } = "en";
}
