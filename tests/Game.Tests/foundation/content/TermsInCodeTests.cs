/*
 * Searches every C# file under src/Game with a regular expression and checks each name found
 * against the loaded content. An engine is built first, since terms and pictures are looked up
 * through it.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using static System.IO.Path;

namespace Vantor.Tests;

/// <summary>
/// Reads the game's sources, so that a term or a picture is missed before any test reaches the screen that shows it.
/// </summary>
public partial class TermsInCodeTests
{
    /// <summary>
    /// The look-ahead wants the literal to be the whole value, so a term joined together from
    /// pieces is passed over.
    /// </summary>
    [GeneratedRegex("""(?:Localization\.(?<call>Get|Format)\(|\bTerm = |\bterm: )\s*"(?<term>[^"]+)"(?=\s*[,;)}])""")]
    private static partial Regex Use { get; }

    /// <summary>
    /// Interpolated strings and literals followed by a plus are skipped, as their names are
    /// complete only at run time.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"(?<name>ui/[\w/]*\w)"(?!\s*\+)""")]
    private static partial Regex PictureName { get; }

    [Fact]
    public void Every_term_that_the_code_names_exists_and_is_formatted_if_it_has_placeholders()
    {
        _ = new HeadlessEngine();
        var terms = Localization.TermsOf(Localization.DefaultLanguage);

        // Outside a Localization call the group "call" is empty, so a term set through Term or
        // term: may not have placeholders.
        AssertEvery(Use, use => terms.TryGetValue(use.Groups["term"].Value, out var text)
            && (CompositeFormat.Parse(text).MinimumArgumentCount == 0 || use.Groups["call"].Value == "Format"));
    }

    [Fact]
    public void Every_picture_that_the_code_names_exists()
    {
        _ = new HeadlessEngine();
        AssertEvery(PictureName, picture => SpriteImages.Exists(Sprite.Load(picture.Groups["name"].Value)));
    }

    static void AssertEvery(Regex pattern, Func<Match, bool> fits)
    {
        var uses = Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)), (file, use) => (file, use))
            .ToList();

        // Without this, a wrong folder or a pattern that matches nothing would pass unnoticed.
        Assert.NotEmpty(uses);
        Assert.Empty(uses.Where(found => !fits(found.use)).Select(found => $"{GetFileName(found.file)}: {found.use}"));
    }

    /// <summary>
    /// The compiler fills in this file's own path. Four levels up from its folder is the root that
    /// holds src, so moving the file to another depth breaks the path.
    /// </summary>
    static string GameSources([CallerFilePath] string here = "") =>
        Combine(GetDirectoryName(here)!, "../../../../src/Game");
}
