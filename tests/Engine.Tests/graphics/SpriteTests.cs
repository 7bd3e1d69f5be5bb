namespace Vantor.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void One_name_gives_one_sprite_even_when_many_threads_ask_at_once()
    {
        // The content check reads effects, which name their sprites, while the engine's thread loads.
        var names = Enumerable.Range(0, 64).Select(i => $"fx/spriteTest{i}").ToArray();
        var seen = new Sprite[8][];
        Parallel.For(0, seen.Length, thread => seen[thread] = [.. names.Select(Sprite.Load)]);

        Assert.All(seen, sprites => Assert.Equal(seen[0], sprites));
        Assert.Equal(names, seen[0].Select(sprite => sprite.Name));
    }
}
