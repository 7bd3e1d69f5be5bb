namespace Vantor.Engine;

/// <summary>A shape's surface at some detail, coloured and moved to its place in the model.</summary>
internal sealed class PlacedSolid
{
    public PlacedSolid(ModelShape shape, float detail, int seed)
    {
        var (placement, finish) = (shape.Placement, shape.Finish);
        var determinant = placement.GetDeterminant();
        var solid = shape.Make(detail * finish.Detail * MathF.Cbrt(MathF.Abs(determinant)));
        var own = Bounds.Of(solid.Points);

        Shape = shape;
        Points = new Vector3[solid.Points.Count];
        Colors = new Vector3[Points.Length];
        for (var i = 0; i < Points.Length; i++)
        {
            var point = solid.Points[i];
            var shake = (new Dice(seed, i, 0)[0] * 2 - 1) * finish.Roughness;
            var blend = solid.Blend.Count > 0 ? solid.Blend[i] : Maths.InverseLerp(own.Min.Y, own.Max.Y, point.Y);
            Points[i] = Vector3.Transform(point + (point - own.Centre) * shake, placement);
            Colors[i] = Color.Lerp(finish.Bottom, finish.Top, blend).Rgb;
        }

        // A mirror image would otherwise be inside out.
        Faces = determinant < 0 ? solid.Faces.ConvertAll(face => face with { B = face.D, D = face.B }) : solid.Faces;
        Bounds = Bounds.Of(Points);
    }

    public ModelShape Shape { get; }

    public Vector3[] Points { get; }

    public Vector3[] Colors { get; }

    public List<Face> Faces { get; }

    public Bounds Bounds { get; }

    /// <summary>Points out of a face, and is as long as the face is large.</summary>
    public Vector3 AreaNormal(Face face) =>
        Vector3.Cross(Points[face.C] - Points[face.A], Points[face.D] - Points[face.B]);
}
