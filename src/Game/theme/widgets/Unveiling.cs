namespace Vantor;

/// <summary>The moment of suspense before a prize is known.</summary>
public static class Unveiling
{
    const float ShadowSeconds = 0.25f, DawnSeconds = 0.2f;

    /// <summary>Shows a picture as a small silhouette, which then swells and takes on its colours.</summary>
    public static void Unveil(this SceneObject picture)
    {
        Tween.StopAll(picture);
        Dawn(0);
        Tween.Sequence(Tween.Pause(picture, ShadowSeconds), Tween.Blend(picture, DawnSeconds, Dawn)).Unscaled();

        void Dawn(float share)
        {
            picture.Tint(Color.Lerp(Color.Black, Color.White, share));
            picture.LocalScale = new(Maths.Lerp(0.7f, 1, share) + 0.25f * MathF.Sin(share * MathF.PI));
        }
    }
}
