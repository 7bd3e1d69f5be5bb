namespace Vantor.Tests;

/// <summary>What the renderer keeps on the card, and what it lets go of.</summary>
public sealed class GpuCacheTests
{
    const long Budget = 100;

    [Fact]
    public void Over_the_budget_the_longest_undrawn_go_first()
    {
        var (cache, made) = Cache();
        foreach (var key in "abcd")
        {
            cache.Use(key);
            cache.EndFrame();
        }

        Assert.Equal("ab", Disposed(made));
        Assert.Equal(Budget, cache.Bytes);
        Assert.Equal(2, cache.Count);

        // Drawn again, "c" outlives "d".
        cache.Use('c');
        cache.Use('e');
        cache.EndFrame();
        Assert.Equal("abd", Disposed(made));
    }

    [Fact]
    public void What_a_frame_draws_stays_even_over_the_budget()
    {
        var (cache, made) = Cache();
        foreach (var key in "abcdef") cache.Use(key);
        cache.EndFrame();

        Assert.DoesNotContain(made, value => value.Disposed);
        Assert.Equal(300, cache.Bytes);

        // The next frame draws two of them; the other four may go.
        cache.Use('e');
        cache.Use('f');
        cache.EndFrame();
        Assert.Equal("abcd", Disposed(made));
    }

    [Fact]
    public void What_is_used_every_frame_is_made_once_however_full_the_cache()
    {
        var (cache, made) = Cache();
        foreach (var key in "abc") cache.Use(key);
        for (var frame = 0; frame < 5; frame++)
        {
            cache.Use('a');
            cache.Use('d');
            cache.EndFrame();
        }

        Assert.Equal("abcd", string.Concat(made.Select(value => value.Key)));
        Assert.Same(made[0], cache.Use('a'));
    }

    [Fact]
    public void Disposing_lets_go_of_all()
    {
        var (cache, made) = Cache();
        cache.Use('a');
        cache.Use('b');
        cache.Dispose();

        Assert.All(made, value => Assert.True(value.Disposed));
        Assert.Equal(0, cache.Bytes);
    }

    static string Disposed(List<Held> made) => string.Concat(made.Where(value => value.Disposed).Select(value => value.Key));

    static (GpuCache<char, Held> Cache, List<Held> Made) Cache()
    {
        List<Held> made = [];
        var cache = new GpuCache<char, Held>(Budget, key =>
        {
            made.Add(new(key));
            return (made[^1], 50);
        });
        return (cache, made);
    }

    sealed class Held(char key) : IDisposable
    {
        public char Key => key;

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }
}
