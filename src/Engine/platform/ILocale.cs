namespace Vantor.Engine;

/// <summary>The user's region settings, as two-letter codes in lower case; empty where the system names none.</summary>
public interface ILocale
{
    string Country { get; }

    string Language { get; }
}
