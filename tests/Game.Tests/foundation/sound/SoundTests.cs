/*
 * Checks sounds and music by what reached the fake machine's sound device: clip, volume and
 * channel. Effects share the sources of AudioManager's pool, while music has one source in
 * MusicManager. A tune already plays when a test begins, so Played starts with one entry.
 */
namespace Vantor.Tests;

public sealed class SoundTests
{
    readonly HeadlessGame game = new();

    List<(string Clip, float Volume, int Channel)> Played => game.Machine.Sound.Played;

    static AudioSource Music => MusicManager.instance.audioSource;

    [Fact]
    public void Sounds_play_at_their_factor_of_the_saved_volume_and_missing_ones_not_at_all()
    {
        game.Save.soundVolume = 0.5f;
        // Drops the entry of the opening tune, so that only effects are compared.
        Played.Clear();
        AudioManager.instance.buttonClick = null;

        AudioManager.OnLv6Gen();
        AudioManager.OnLv5Gen();
        AudioManager.OnBuildStart();
        AudioManager.OnButtonClick();
        // Of the five pool numbers only three are heard. At a saved volume of 0.5 their factors of
        // 0.07, 0.5 and 0.7 give 0.035, 0.25 and 0.35.
        for (var pool = -1; pool <= 3; pool++) AudioManager.PlaySound(AudioClip.Load("hitSoft"), Vector3.Zero, pool);

        Assert.Equal(
            [
                ("lv6Gen", 0.35f), ("lv5Gen", 0.1f), ("buildStart", 0.25f),
                ("hitSoft", 0.035f), ("hitSoft", 0.25f), ("hitSoft", 0.35f),
            ],
            Played.Select(sound => (sound.Clip, sound.Volume)));
    }

    [Fact]
    public void A_full_pool_cuts_off_its_first_source_until_another_is_idle()
    {
        var pool = AudioManager.instance.audioSourceList;
        // Three sounds fill the three sources, so playerLost has to take the first. After 0.3
        // seconds the short click in the second has ended, and shopBuy goes there without cutting
        // anything off.
        AudioManager.OnPlayerWon();
        AudioManager.OnButtonClick();
        AudioManager.OnNewWave();

        AudioManager.OnPlayerLost();
        game.RunFor(0.3f);
        AudioManager.OnShopBuy();

        Assert.Equal(["playerLost", "shopBuy", "newWave"], pool.Select(source => source.Clip!.Name));
    }

    [Fact]
    public void A_tune_plays_on_through_a_change_of_mode_and_another_follows_its_end()
    {
        MusicManager.instance.ChangeMode(1);
        // One second before the end there is still a single entry, so the change of mode did not
        // start the tune again.
        game.RunFor(Music.Clip!.Length - 1);
        Assert.Single(Played);

        game.RunFor(2);
        Assert.Equal(2, Played.Count);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void Music_falls_silent_for_an_advertisement_and_a_mute_holds_from_the_next_start()
    {
        var (volumes, channel) = (game.Machine.Sound.Volumes, Played[0].Channel);
        game.Save.musicVolume = 1;
        MusicManager.instance.ChangeVolume(tempOff: true);
        Assert.Equal(0, volumes[channel]);
        MusicManager.instance.ChangeVolume(tempOff: false);
        // A saved volume of 1 reaches the channel as 0.3, the factor for music.
        Assert.Equal(0.3f, volumes[channel]);

        game.Save.musicVolume = 0;
        game.Restart();
        // A muted tune is still started, only at volume 0, hence the second entry after the
        // restart.
        Assert.Equal((2, 0f), (Played.Count, Played[^1].Volume));
    }
}
