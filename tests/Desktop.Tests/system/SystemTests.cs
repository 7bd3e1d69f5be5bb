/*
 * Checks two helpers without starting the game: the parser that splits locale names into language
 * and country, and the log file that limits its size and folds repeated lines.
 */
namespace Vantor.Tests;

public sealed class SystemTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", "ko", "kr")]
    [InlineData("de_DE@euro", "de", "de")]
    [InlineData("zh-Hant-TW", "zh", "tw")]
    [InlineData("fr", "fr", "")]
    [InlineData("C.UTF-8", "", "")]
    [InlineData("", "", "")]
    public void A_locale_name_gives_language_and_country(string name, string language, string country) =>
        Assert.Equal(new(language, country), SystemLocale.Parse(name));

    [Fact]
    public void The_log_stays_small_and_folds_repeats()
    {
        using var folder = new TempFolder();
        var file = folder.PathOf("log");
        // The log is disposed before its files are measured and read.
        using (var log = new FileLog(file, largestFile: 1000))
        {
            for (var i = 0; i < 200; i++) log.Write(LogLevel.Info, $"line {i}");
            for (var i = 0; i < 200; i++) log.Write(LogLevel.Warning, "every frame");
        }

        // The limit of 1000 holds for one file, while the sum covers all that the log keeps.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(kept => new FileInfo(kept).Length), 1000, 2200);
        // Of 200 equal warnings the first is written out and the other 199 are only counted.
        Assert.EndsWith("(and 199 more times)", File.ReadAllLines(file)[^1]);
    }
}
