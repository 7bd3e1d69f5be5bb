/*
 * Checks the cache's eviction with fake values of 50 bytes under a budget of 100, so that two fit.
 * Each test calls Use for what a frame draws and EndFrame to close the frame, then reads from the
 * list of made values which were disposed. The last test drives the figure meshes in the same
 * rhythm and counts uploads instead.
 */
namespace Vantor.Tests;

/// <summary>What the renderer keeps on the card, and what it lets go of.</summary>
public sealed class GpuCacheTests
{
    const long Budget = 100;

    [Fact]
    public void Over_the_budget_the_longest_undrawn_go_first()
    {
        var (cache, made) = Cache();
        // One key is drawn per frame, so "a" has gone undrawn longest when "c" brings the total to
        // 150, and "b" when "d" does.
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
        // With "c", "d" and "e" the cache holds 150 bytes, and "d" alone was not drawn in this
        // frame.
        cache.Use('e');
        cache.EndFrame();
        Assert.Equal("abd", Disposed(made));
    }

    [Fact]
    public void What_a_frame_draws_stays_even_over_the_budget()
    {
        var (cache, made) = Cache();
        // Six values of 50 bytes make 300, three times the budget, but all belong to the same
        // frame.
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
        // These fall into the same frame as the loop's first round, which thus draws four values.
        // From the second round on, only "a" and "d" are drawn, and they fill the budget exactly.
        foreach (var key in "abc") cache.Use(key);
        for (var frame = 0; frame < 5; frame++)
        {
            cache.Use('a');
            cache.Use('d');
            cache.EndFrame();
        }

        // A value that was evicted and made again would appear twice in this string.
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

    [Fact]
    public void Only_the_level_of_detail_drawn_goes_on_the_card()
    {
        _ = new HeadlessEngine();
        var uploaded = 0;
        // The budget is boundless, so nothing is evicted and the count shows all that was
        // uploaded.
        using var meshes = new FigureMeshes<Held>(long.MaxValue, mesh => (new Held((char)('a' + uploaded++)), 1));
        List<ModelDraw> frame =
        [
            .. ((string[])["heroes/elf1", "heroes/orc3", "creeps/goblin"])
                .Select(name => new ModelDraw(Model.Load(name), 0, default, default)),
        ];

        // No level fits a budget of one triangle, so the first frame weighs them all on its way to the coarsest.
        for (var i = 0; i < 2; i++)
        {
            meshes.ChooseLevel(frame, triangleBudget: 1);
            foreach (var draw in frame) meshes.Use(draw.Model);
            meshes.EndFrame();
        }

        // Level 0 is the coarsest. Three uploads for three models over two frames show that
        // weighing the finer levels uploaded none of them, and that the second frame reused the
        // first one's meshes.
        Assert.Equal((0, frame.Count, frame.Count), (meshes.Level, meshes.Count, uploaded));
    }

    /// <summary>
    /// The keys come in the order in which the values were made, not the order of their disposal.
    /// </summary>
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
