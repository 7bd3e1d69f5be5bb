namespace Vantor.Engine;

public enum AnimatorParameter
{
    Bool,
    Trigger,
}

/// <summary>
/// Starts and stops the clips of the model on its object or below it. A parameter bears the name of its clip, and
/// names that the model's rig lacks are ignored. Clips that play together add up.
/// </summary>
public sealed class Animator : Component
{
    [NotCopied] readonly List<(MotionClip Clip, float Start)> playing = [];
    [NotCopied] float pacedTimeAtChange;
    [NotCopied] float changeTime;
    [NotCopied] ModelView? view;

    /// <summary>How fast the paced clips play: attacks and gaits, but not breathing or dying.</summary>
    public float Speed
    {
        get;
        set
        {
            (pacedTimeAtChange, changeTime) = (PacedTime, Time.Now);
            field = float.IsFinite(value) ? value : 1;
        }
    } = 1;

    float PacedTime => pacedTimeAtChange + (Time.Now - changeTime) * Speed;

    /// <summary>The kind of a parameter, or null when there is none of that name.</summary>
    public AnimatorParameter? Parameter(string name) => Find(name)?.Play switch
    {
        null => null,
        ClipPlay.Always or ClipPlay.While => AnimatorParameter.Bool,
        _ => AnimatorParameter.Trigger,
    };

    /// <summary>A clip's length in seconds, or 0 when there is none of that name.</summary>
    public float ClipLength(string name) => Find(name)?.Length ?? 0;

    /// <summary>Plays a clip from its beginning.</summary>
    public void SetTrigger(string name)
    {
        SetBool(name, false);
        SetBool(name, true);
    }

    public void SetBool(string name, bool value)
    {
        var index = IndexOf(name);
        if (!value && index >= 0) playing.RemoveAt(index);
        if (value && index < 0 && Find(name) is { Play: not ClipPlay.Always } clip) playing.Add((clip, ClockOf(clip)));
    }

    internal void AddTo(Pose pose)
    {
        foreach (var (clip, start) in playing) pose.Add(clip, ClockOf(clip) - start);
    }

    protected override void OnDisable() => playing.Clear();

    float ClockOf(MotionClip clip) => clip.Paced ? PacedTime : Time.Now;

    MotionClip? Find(string name) => (view ??= Owner.GetInChildren<ModelView>()) is { Model: not "" } shown
        ? Model.Load(shown.Model).Rig.Find(name)
        : null;

    int IndexOf(string name)
    {
        var index = playing.Count - 1;
        while (index >= 0 && playing[index].Clip.Name != name) index--;
        return index;
    }
}
