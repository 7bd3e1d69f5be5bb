namespace Vantor.Harness;

/// <summary>The real network, awaited on the spot, so that game time cannot race past a real server's answer.</summary>
public sealed class WaitingWeb(IWeb real) : IWeb
{
    public bool IsReachable => true;

    public void Send(WebCall call, Action<WebAnswer> answered, CancellationToken abort)
    {
        var answer = new TaskCompletionSource<WebAnswer>();
        real.Send(call, answer.SetResult, abort);
        answered(answer.Task.Result);
    }
}
