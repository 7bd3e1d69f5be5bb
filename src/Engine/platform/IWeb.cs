namespace Vantor.Engine;

/// <summary>A GET of an address or, with a <paramref name="Form"/>, a post of its fields.</summary>
public sealed record WebCall(Uri Address, IReadOnlyList<(string Name, string Value)>? Form, TimeSpan Timeout);

/// <summary>How a call ended: with a body, or with an error text and no body.</summary>
public sealed record WebAnswer(byte[] Body, string? Error = null)
{
    public static WebAnswer Failure(string error) => new([], error);
}

/// <summary>The network. Game code goes through <see cref="WebRequest"/>.</summary>
public interface IWeb
{
    /// <summary>Whether the machine has a network connection at all; it sends nothing to find out.</summary>
    bool IsReachable { get; }

    /// <summary>Begins a call, and later runs <paramref name="answered"/> once, on any thread.</summary>
    void Send(WebCall call, Action<WebAnswer> answered, CancellationToken abort);
}
