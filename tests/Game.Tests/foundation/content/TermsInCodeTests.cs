using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using static System.IO.Path;

namespace Vantor.Tests;

/// <summary>
/// Reads the game's sources, so that a term is missed before any test has to reach the screen that shows it.
/// </summary>
public partial class TermsInCodeTests
{
    [GeneratedRegex("""(?:Localization\.(?<call>Get|Format)\(|\bTerm = |\bterm: )\s*"(?<term>[^"]+)"(?=\s*[,;)}])""")]
    private static partial Regex Use { get; }

    [Fact]
    public void Every_term_that_the_code_names_exists_and_is_formatted_if_it_has_placeholders()
    {
        _ = new HeadlessEngine();
        var terms = Localization.TermsOf(Localization.DefaultLanguage);
        var uses = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Use.Matches(File.ReadAllText(file)), (file, use) => (GetFileName(file), use))
            .ToList();

        Assert.NotEmpty(uses);
        Assert.Empty(uses.Where(found => !Fits(found.use)).Select(found => $"{found.Item1}: {found.use}"));

        bool Fits(Match use) => terms.TryGetValue(use.Groups["term"].Value, out var text)
            && (CompositeFormat.Parse(text).MinimumArgumentCount == 0 || use.Groups["call"].Value == "Format");
    }

    static string GameSources([CallerFilePath] string here = "") =>
        Combine(GetDirectoryName(here)!, "../../../../src/Game");
}
