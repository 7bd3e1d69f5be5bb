namespace Vantor.Engine;

/// <summary>The motions of a model's parts at one instant, summed over the clips that play.</summary>
/// <param name="motions">Zeroed room for one motion a part.</param>
public readonly ref struct Pose(Model model, Span<PartMotion> motions)
{
    readonly Span<PartMotion> motions = motions;

    public Model Model { get; } = model;

    /// <summary>Adds the clips that always play.</summary>
    public void AddIdling(float seconds)
    {
        foreach (var clip in Model.Rig.Clips)
        {
            if (clip.Play == ClipPlay.Always) Add(clip, seconds);
        }
    }

    /// <summary>Adds a clip as it is some seconds after its start.</summary>
    public void Add(MotionClip clip, float seconds)
    {
        var progress = seconds / clip.Length;
        if (clip.Play == ClipPlay.Once && progress > 1) return;
        progress = clip.Play is ClipPlay.Always or ClipPlay.While ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress);

        foreach (var track in clip.Tracks)
        {
            if (Model.IndexOfPart(track.Part) is >= 0 and var part) track.AddTo(ref motions[part], progress);
        }
    }

    /// <summary>Works out, for each part, the matrix that takes its vertices to the world.</summary>
    public void Resolve(Matrix4x4 placement, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < motions.Length; i++)
        {
            var (part, motion) = (Model.Parts[i], motions[i]);
            var parent = i == 0 ? placement : matrices[part.Parent];
            matrices[i] = motion == default ? parent : About(part.Pivot, motion) * parent;
        }
    }

    static Matrix4x4 About(Vector3 pivot, PartMotion motion) =>
        Matrix4x4.CreateTranslation(-pivot)
        * Matrix4x4.CreateScale(Vector3.Max(Vector3.One + motion.Grow, new(0.001f)))
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(motion.Turn))
        * Matrix4x4.CreateTranslation(pivot + motion.Move);
}
