/*
 * Plays one clip through an AudioSource on a headless engine and checks that it ends by real time,
 * and that a loop ends with its object. The constructor puts the shared source into the scene, so
 * a test starts with a source that is attached but silent.
 */
namespace Vantor.Tests;

public sealed class AudioSourceTests
{
    readonly HeadlessEngine engine = new();
    readonly AudioSource source = new() { Clip = AudioClip.Load("playerWon") };

    public AudioSourceTests() => Scene.Add(new SceneObject("Speaker").With(source));

    [Fact]
    public void AClipLastsItsLengthInRealTimeNotCountingAStayInTheBackground()
    {
        Time.Scale = 0;
        source.Play();
        GameLoop.SetBackground(true);
        GameLoop.SetBackground(false);
        // The scale of 0 rules out game time, and these 600 seconds, stepped right after the
        // return, must not use up the clip.
        GameLoop.Step(600);

        engine.RunFor(source.Clip!.Length - 0.1f);
        Assert.True(source.IsPlaying);
        engine.RunFor(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ACloneHasItsOwnChannelAndALoopEndsWithItsObject()
    {
        source.Loop = true;
        source.Play();
        var copy = Template.Instantiate(source, Vector3.Zero, Quaternion.Identity);
        Assert.False(copy.IsPlaying);

        copy.Play();
        copy.Volume = 0.25f;
        engine.RunFor(10);
        Assert.True(copy.IsPlaying);
        source.Owner.Destroy();
        // Only the copy's 0.25 is left: the source's channel has gone with its owner, though both
        // were looping.
        Assert.Equal([0.25f], engine.Machine.Sound.Volumes.Values);
    }
}
