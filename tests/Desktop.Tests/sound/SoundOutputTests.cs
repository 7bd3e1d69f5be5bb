using System.Runtime.InteropServices;

namespace Vantor.Tests;

public sealed class SoundOutputTests
{
    const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(float);

    [Fact]
    public void Music_reaches_the_sound_device()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var capture = data.PathOf("sound.raw");
        using var game = new GameProcess(screen, Role.Game, data.Path,
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", capture));

        game.AwaitScene(GameScene.Name);
        game.Ask($"grown {capture} {new FileInfo(capture).Length + 2 * BytesPerSecond}");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(capture).AsSpan()).ToArray();
        Assert.InRange(samples.Max(), 0.01f, 0.5f);
    }
}
