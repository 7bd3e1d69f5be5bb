/*
 * Tests web access on two levels: WebRequest and Links against the headless engine's recorded
 * fakes, and HttpWeb over real HTTP against a loopback server. The first kind needs an engine step
 * to deliver answers; the second goes through Fetch, which turns the callback into a task.
 */
namespace Vantor.Tests;

public sealed class WebTests : IDisposable
{
    const int LargestAnswer = 1000;

    readonly LoopbackServer server = new();
    readonly HttpWeb web = new(LargestAnswer);
    readonly HeadlessEngine engine = new();

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("/GdprServer/euip.aspx")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void What_is_no_web_address_is_neither_fetched_nor_opened(string address)
    {
        // The refusal is known at once, without a frame, and the empty call lists below show that
        // nothing was passed on.
        Assert.NotNull(WebRequest.Get(address).Error);
        Assert.False(Links.Open(address));
        Assert.Empty(engine.Machine.Web.Calls);
        Assert.Empty(engine.Machine.Links.Opened);
    }

    [Fact]
    public void Answers_arrive_only_with_a_frame_and_not_after_giving_up()
    {
        // The text begins with a byte order mark, which must not show up in the answer.
        engine.Machine.Web.Serve("https://example.test/", "\uFEFFY");
        var kept = WebRequest.Get("https://example.test/");
        var dropped = WebRequest.Get("https://example.test/");
        dropped.Dispose();
        // Even a prepared answer has to wait for the next frame.
        Assert.False(kept.IsDone);

        engine.Step();

        Assert.Equal(("Y", null), (kept.Text, kept.Error));
        Assert.Equal(("", "Request aborted"), (dropped.Text, dropped.Error));
    }

    [Fact]
    public async Task A_form_is_posted_with_its_fields_escaped()
    {
        var answer = await Fetch(server.ServeText("/reward", "25"), [("id", "a&b=c"), ("game", "7")]);

        Assert.Equal("25"u8, answer.Body);
        // Escaping "&" and "=" inside the value keeps it from being split into further fields.
        Assert.Equal(("POST", "/reward", "id=a%26b%3Dc&game=7"), Assert.Single(server.Requests));
    }

    [Fact]
    public async Task Missing_oversized_and_silent_pages_fail()
    {
        Assert.Contains("404", (await Fetch($"{server.Address}/missing")).Error);
        // The limit is inclusive: 1000 bytes pass and 1001 fail.
        Assert.Null((await Fetch(server.Serve("/full", new byte[LargestAnswer]))).Error);
        Assert.NotNull((await Fetch(server.Serve("/huge", new byte[LargestAnswer + 1]))).Error);
        // A null body makes the server stay silent, so the short timeout has to end the call.
        Assert.Contains("timeout", (await Fetch(server.Serve("/silent", null), timeoutSeconds: 0.1)).Error);
    }

    /// <summary>
    /// SetResult throws when called twice, so HttpWeb must answer each call exactly once.
    /// </summary>
    Task<WebAnswer> Fetch(string address, (string, string)[]? form = null, double timeoutSeconds = 60)
    {
        TaskCompletionSource<WebAnswer> answer = new();
        var call = new WebCall(new(address), form, TimeSpan.FromSeconds(timeoutSeconds));
        web.Send(call, answer.SetResult, CancellationToken.None);
        return answer.Task;
    }
}
