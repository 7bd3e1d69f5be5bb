using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantor.Harness;

/// <summary>The ways in which a <see cref="LoopbackServer"/> can fail a request.</summary>
public enum ServerFault { Status500, CutOff, Endless }

/// <summary>A web server on this machine, for tests of the real <see cref="HttpWeb"/>.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentDictionary<string, byte[]?> pages = [];
    readonly ConcurrentDictionary<string, ServerFault> faults = [];

    public LoopbackServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Task.Run(Listen);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = [];

    /// <summary>Puts up a page and answers its address. A null body is never sent; other paths are not found.</summary>
    public string Serve(string path, byte[]? body)
    {
        pages[path] = body;
        return Address + path;
    }

    public string ServeText(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Break(string path, ServerFault fault) => faults[path] = fault;

    public void Dispose() => listener.Abort();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    static async Task Commit(ServerFault fault, HttpListenerResponse response)
    {
        var spaces = Encoding.ASCII.GetBytes(new string(' ', 1 << 16));
        switch (fault)
        {
            case ServerFault.Status500:
                response.StatusCode = (int)HttpStatusCode.InternalServerError;
                response.Close("25"u8.ToArray(), willBlock: false);
                break;
            case ServerFault.CutOff:
                response.ContentLength64 = 2 * spaces.Length;
                await response.OutputStream.WriteAsync(spaces);
                response.Abort();
                break;
            case ServerFault.Endless:
                // It ends with the exception that comes once the client has hung up.
                while (true) await response.OutputStream.WriteAsync(spaces);
        }
    }

    async Task Listen()
    {
        while (listener.IsListening) _ = Answer(await listener.GetContextAsync());
    }

    async Task Answer(HttpListenerContext call)
    {
        using var body = new StreamReader(call.Request.InputStream);
        var path = call.Request.Url!.AbsolutePath;
        Requests.Enqueue((call.Request.HttpMethod, path, await body.ReadToEndAsync()));

        if (faults.TryGetValue(path, out var fault))
        {
            await Commit(fault, call.Response);
            return;
        }

        if (!pages.TryGetValue(path, out var page)) call.Response.StatusCode = (int)HttpStatusCode.NotFound;
        else if (page is null) return;
        call.Response.Close(page ?? [], willBlock: false);
    }
}
