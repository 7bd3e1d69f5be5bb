using System.Collections.Concurrent;
using System.Text;

namespace Vantor.Engine;

/// <summary>
/// A web request that a routine can wait for. It changes only on the engine's thread, at the start of a frame.
/// An address that is not http or https, an empty one above all, fails at once and sends nothing.
/// </summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    /// <summary>No request goes on for ever, so nothing that waits for one does.</summary>
    public const float DefaultTimeoutSeconds = 15;

    [ProcessWide] static readonly ConcurrentQueue<(WebRequest Request, WebAnswer Answer)> arrivals = [];

    readonly CancellationTokenSource abort = new();
    WebAnswer? answer;

    WebRequest(string? address, IReadOnlyList<(string, string)>? form, float timeoutSeconds)
    {
        if (WebAddress.Parse(address) is not { } target)
        {
            answer = WebAnswer.Failure($"\"{address}\" is no web address");
            return;
        }

        var call = new WebCall(target, form, TimeSpan.FromSeconds(timeoutSeconds));
        Device.Web.Send(call, arrived => arrivals.Enqueue((this, arrived)), abort.Token);
    }

    public bool IsDone => answer is not null;

    /// <summary>Why the request failed; null while it runs and when it went well.</summary>
    public string? Error => answer?.Error;

    /// <summary>The body of the answer; empty while the request runs and when it failed.</summary>
    public byte[] Bytes => answer?.Body ?? [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string? address, float timeoutSeconds = DefaultTimeoutSeconds) =>
        new(address, form: null, timeoutSeconds);

    public static WebRequest Post(
        string? address,
        IReadOnlyList<(string Name, string Value)> form,
        float timeoutSeconds = DefaultTimeoutSeconds) =>
        new(address, form, timeoutSeconds);

    /// <summary>Gives up on a request that is still running.</summary>
    public void Dispose()
    {
        if (IsDone) return;
        answer = WebAnswer.Failure("Request aborted");
        abort.Cancel();
    }

    internal static void DeliverAnswers()
    {
        while (arrivals.TryDequeue(out var arrival)) arrival.Request.answer ??= arrival.Answer;
    }
}
