using System.Runtime.InteropServices;

namespace Vantor.Tests;

/// <summary>What the game sends to a sound device that writes all it hears to a file.</summary>
public sealed class SoundOutputTests
{
    const int FloatsPerSecond = Mixer.SampleRate * 2;
    const int BytesPerSecond = FloatsPerSecond * sizeof(float);

    /// <summary>Heard well above the dither of an idle mix, and far below a level that clips.</summary>
    const float Audible = 0.002f;

    const float Silent = 0.0002f;

    const int MostSecondsOfEffects = 30;

    /// <summary>-1 dBFS.</summary>
    const float LoudestPeak = 0.891f;

    [Fact]
    public void Music_reaches_the_sound_device()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        using var capture = new Capture(screen, data);

        capture.Game.AwaitScene(GameScene.Name);
        var lobby = capture.Listen(seconds: 2);

        capture.Quit();
        Assert.InRange(capture.Samples(lobby).Max(), 0.01f, 0.5f);
    }

    /// <summary>
    /// A battle heard four times over: with effects alone, with music alone, with neither and with both. Each is
    /// heard on its own, so neither can hide behind the other, and the silent stretch shows that the volumes truly mute
    /// what they govern. By the time the effects are heard alone, the wave's fanfare has died away and only the
    /// fight is left.
    /// </summary>
    [Fact]
    public void A_battle_sends_both_its_music_and_its_effects_to_the_sound_device()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        using var capture = new Capture(screen, data);
        var game = capture.Game;

        game.AwaitScene(GameScene.Name);
        game.Click("Calendar/Close");
        game.Click("Play");
        game.Click("Stages/Start");
        game.Click("MissionList/Resume");
        for (var heroes = 1; heroes <= 6; heroes++)
        {
            game.Click("Summon");
            game.Ask($"heroes {heroes}");
        }

        game.Click("NextWave");
        game.Ask("fighting");

        // A slow machine may take a while to bring the creeps within range, so the effects are heard until they sound.
        var effects = capture.Listen(seconds: 1, sound: 1, music: 0);
        for (var second = 0; second < MostSecondsOfEffects && capture.Loudness(effects) <= Audible; second++)
            effects = capture.Listen(seconds: 1);

        var music = capture.Listen(seconds: 2, sound: 0, music: 1);
        var neither = capture.Listen(seconds: 1, sound: 0, music: 0);
        var both = capture.Listen(seconds: 3, sound: 1, music: 1);
        capture.Quit();

        var (effectsLoudness, musicLoudness) = (capture.Loudness(effects), capture.Loudness(music));
        Assert.True(effectsLoudness > Audible, $"The battle's effects reach the device at {effectsLoudness}.");
        Assert.True(musicLoudness > Audible, $"The battle's music reaches the device at {musicLoudness}.");
        Assert.True(capture.Loudness(neither) < Silent, $"Muted, the battle reaches it at {capture.Loudness(neither)}.");
        Assert.True(capture.Loudness(both) > Audible, $"Together they reach it at {capture.Loudness(both)}.");
        Assert.InRange(capture.Samples((music.From, both.To)).Max(MathF.Abs), Audible, LoudestPeak);
    }

    /// <summary>The game, heard through SDL's disk driver.</summary>
    sealed class Capture : IDisposable
    {
        /// <summary>
        /// Longer than the longest effect, so that one which was playing when the volumes changed has died away.
        /// </summary>
        const float Settle = 4.5f;

        readonly string path;

        public Capture(VirtualScreen screen, TempFolder data)
        {
            path = data.PathOf("sound.raw");
            Game = new GameProcess(screen, Role.Game, data.Path,
                ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", path));
        }

        public GameProcess Game { get; }

        /// <summary>Sets the volumes, waits for them to be heard, and answers the stretch of the file that follows.</summary>
        public (long From, long To) Listen(float seconds, int sound, int music)
        {
            Game.Ask($"volumes {sound} {music}");
            return Listen(seconds, Settle);
        }

        public (long From, long To) Listen(float seconds, float settle = 0)
        {
            var from = Length + (long)(settle * BytesPerSecond);
            Game.Ask($"grown {path} {from}");
            var to = from + (long)(seconds * BytesPerSecond);
            Game.Ask($"grown {path} {to}");
            return (from, to);
        }

        public void Quit()
        {
            Game.Signal("TERM");
            Assert.Equal(0, Game.WaitForExit());
        }

        public float[] Samples((long From, long To) stretch)
        {
            using var file = File.OpenRead(path);
            var from = stretch.From / sizeof(float) * sizeof(float);
            var bytes = new byte[(stretch.To - from) / sizeof(float) * sizeof(float)];
            file.Position = from;
            file.ReadExactly(bytes);
            return MemoryMarshal.Cast<byte, float>(bytes).ToArray();
        }

        /// <summary>The root mean square of a stretch.</summary>
        public float Loudness((long From, long To) stretch)
        {
            var samples = Samples(stretch);
            return MathF.Sqrt(samples.Sum(sample => sample * sample) / samples.Length);
        }

        public void Dispose()
        {
            Game.Dispose();
        }

        long Length => new FileInfo(path).Length;
    }
}
