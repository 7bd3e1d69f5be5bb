using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The operating system's first choice of language and country.</summary>
public sealed record SystemLocale(string Language, string Country) : ILocale
{
    /// <summary>SDL reads only LANG, over which these take precedence.</summary>
    static readonly string[] PosixOverrides = ["LC_ALL", "LC_MESSAGES"];

    public static SystemLocale Read() => Parse(
        PosixOverrides.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name is not (null or ""))
        ?? Preferred());

    /// <summary>Reads a name such as "ko_KR.UTF-8" or "de_DE@euro"; "C" and "POSIX" name nothing.</summary>
    public static SystemLocale Parse(string name) => name.ToLowerInvariant().Split('.', '@')[0].Split('_', '-') switch
    {
        ["c" or "posix", ..] => new("", ""),
        [var language, .., var country] => new(language, country),
        var parts => new(parts[0], ""),
    };

    static unsafe string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = count > 0 ? $"{Text(locales[0]->language)}_{Text(locales[0]->country)}" : "";
        SDL_free(locales);
        return name;

        static string? Text(byte* text) => Marshal.PtrToStringUTF8((nint)text);
    }
}
