/*
 * Runs the Playtest program on a virtual screen as a child process, lets it tour the battle and
 * write its pictures to a temporary folder, then compares its closing report with the files found
 * there.
 */
using SkiaSharp;

namespace Vantor.Tests;

/// <summary>Playtest's photographs of the screens, taken in a real window.</summary>
public sealed class ShotsTests
{
    const int Width = 1024, Height = 768;

    static string Playtest => System.IO.Path.Combine(AppContext.BaseDirectory, "Playtest");

    [Fact]
    public void A_tour_is_clicked_through_in_a_window_and_each_screen_is_photographed_and_checked()
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        // The ALSA configuration is read from /dev/null, which is empty, so the tour runs without
        // a configured sound device.
        using var shots = new ChildProcess(
            Playtest,
            ["shots", folder.Path, "--size", $"{Width}x{Height}", "--tour", "Battle"],
            [.. screen.Variables, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null")]);

        Assert.Equal(0, shots.WaitForExit());
        var pictures = Directory.GetFiles(folder.Path, "*.png");
        // The last line printed must count exactly the pictures on disk.
        Assert.Equal($"screens={pictures.Length} findings=0", shots.UnreadOutput[^1]);
        Assert.Contains(pictures, file => file.EndsWith("battle-pause-played.png", StringComparison.Ordinal));

        // Single also fails if two pictures bear this ending.
        using var pause = SKBitmap.Decode(pictures.Single(file => file.EndsWith("battle-pause-new.png")));
        Assert.Equal((Width, Height), (pause.Width, pause.Height));
    }
}
