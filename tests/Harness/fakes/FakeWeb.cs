using System.Text;

namespace Vantor.Harness;

/// <summary>A network that records its calls and answers from a table, on the next frame.</summary>
public sealed class FakeWeb : IWeb
{
    public bool IsReachable { get; set; } = true;

    public List<WebCall> Calls { get; } = [];

    /// <summary>Answers by address. A null answer never comes; an address that is not listed is not found.</summary>
    public Dictionary<string, WebAnswer?> Answers { get; } = [];

    public void Serve(string address, string text) => Answers[address] = new(Encoding.UTF8.GetBytes(text));

    public void Send(WebCall call, Action<WebAnswer> answered, CancellationToken abort)
    {
        Calls.Add(call);
        var answer = IsReachable
            ? Answers.GetValueOrDefault(call.Address.AbsoluteUri, WebAnswer.Failure("HTTP 404 Not Found"))
            : WebAnswer.Failure("Network is unreachable");
        if (answer is not null) answered(answer);
    }
}
