/*
 * Queries a scene of one ball above one flat plate with rays, lines and spheres. The constructor
 * builds a fresh engine and both shapes for each test, and the expected distances follow from
 * their sizes: the ball spans heights 2 to 4 and the plate lies at 0.
 */
namespace Vantor.Tests;

public sealed class PhysicsTests
{
    readonly SceneObject ball;
    readonly SceneObject plate;

    public PhysicsTests()
    {
        _ = new HeadlessEngine();
        ball = Scene.Add(new SceneObject("ball") { Layer = 1, LocalScale = new(2) }.At(new(0, 3, 0))
            .With(new SphereCollider()));
        // The quarter turn swaps the sides: the plate reaches 4 along z but 1 along x, so a ray at
        // z 3.5 hits and one at x 3.5 misses.
        plate = Scene.Add(new SceneObject("plate") { Layer = 31 }
            .At(Vector3.Zero, Rotations.Yaw(90)).With(new BoxCollider { Size = new(8, 0, 2) }));
    }

    [Theory]
    [InlineData(0, 0, Physics.AllLayers, "ball", 6)]
    [InlineData(0, 0, 1 << 31, "plate", 10)]
    [InlineData(0, 3.5f, Physics.AllLayers, "plate", 10)]
    [InlineData(3.5f, 0, Physics.AllLayers, null, 0)]
    public void A_ray_meets_the_nearest_shape_on_its_layers(float x, float z, int mask, string? name, float distance)
    {
        var found = Physics.Raycast(new(new(x, 10, z), -Vector3.UnitY), out var hit, mask);

        Assert.Equal(name, found ? hit.Object.Name : null);
        Assert.Equal(distance, hit.Distance, 1e-4f);
    }

    [Fact]
    public void Lines_end_balls_have_width_and_inactive_shapes_are_not_there()
    {
        Assert.False(Physics.Linecast(new(0, 10, 0), new(0, 4.1f, 0), out _));
        // The ball ends at x 1, so a thin ray at 1.4 would miss; the radius of 0.5 reaches it.
        Assert.True(Physics.SphereCast(new(new(1.4f, 10, 0), -Vector3.UnitY), 0.5f, out _, Physics.Mask(1)));
        Assert.Equal([ball, plate], Physics.OverlapSphere(Vector3.UnitY, 1.01f).Select(found => found.Owner));
        Assert.False(Physics.CheckSphere(Vector3.UnitY, 0.99f));

        ball.SetActive(false);
        Assert.False(Physics.CheckSphere(ball.Position, 1));
    }
}
