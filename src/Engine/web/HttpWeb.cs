/*
 * Carries out web calls over HTTP and turns success, error statuses and exceptions alike into a
 * WebAnswer. Send runs Fetch on a pool thread and calls back from there, so the callback must not
 * count on the engine's thread. One client serves all calls until Dispose.
 */
using System.Net.NetworkInformation;

namespace Vantor.Engine;

/// <summary>The real network, with a limit on the size of an answer.</summary>
public sealed class HttpWeb(int largestAnswer = 8 << 20) : IWeb, IDisposable
{
    readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = 5 })
    {
        // SendAsync buffers the whole body, so one above this limit, 8,388,608 bytes by default,
        // throws there and comes back as a failure.
        MaxResponseContentBufferSize = largestAnswer,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Only Fetch gets the abort token; in Task.Run, one cancelled early would keep the callback
    /// from running.
    /// </summary>
    public void Send(WebCall call, Action<WebAnswer> answered, CancellationToken abort) =>
        Task.Run(async () => answered(await Fetch(call, abort)), CancellationToken.None);

    public void Dispose() => client.Dispose();

    async Task<WebAnswer> Fetch(WebCall call, CancellationToken abort)
    {
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
            limit.CancelAfter(call.Timeout);
            using var request = ToRequest(call);
            using var response = await client.SendAsync(request, limit.Token);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsByteArrayAsync(limit.Token))
                : WebAnswer.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // An abort lands here too, but WebRequest has set its own answer by then and keeps it.
            return WebAnswer.Failure("Request timeout");
        }
        catch (Exception error)
        {
            // Whatever a server provokes, the routine that waits must get an answer.
            return WebAnswer.Failure(error.Message);
        }
    }

    static HttpRequestMessage ToRequest(WebCall call) => call.Form is null
        ? new(HttpMethod.Get, call.Address)
        : new(HttpMethod.Post, call.Address)
        {
            Content = new FormUrlEncodedContent(call.Form.Select(it => KeyValuePair.Create(it.Name, it.Value))),
        };
}
