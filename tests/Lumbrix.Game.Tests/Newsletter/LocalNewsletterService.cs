/*
 * Stands in for the newsletter server over real HTTP on the loopback address. The constructor
 * finds a free port, starts the listener and leaves Serve running, which hands each request to
 * Answer. Tests read Requests and may change Status and Delay between requests, since Answer looks
 * at them anew each time. Dispose ends both the loop and any answer still waiting.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Lumbrix.Game.Tests.Newsletter;

/// <summary>
/// A newsletter service on 127.0.0.1: it records each request (path, headers, body) and answers
/// with <see cref="Status"/>, after <see cref="Delay"/> when one is set.
/// </summary>
internal sealed class LocalNewsletterService : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();

    /// <summary>
    /// MethodHeader is a header literally named "Method", kept apart from the HTTP method in
    /// Method.
    /// </summary>
    public sealed record Request(string Method, string Path, string ContentType, string? MethodHeader, string? Accept, string Body);

    public LocalNewsletterService()
    {
        // A listener prefix needs a definite port number. Port 0 lets the system choose one, and
        // the probe must release it before the listener can take it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }
    public int Status { get; set; } = 200;
    public TimeSpan Delay { get; set; }
    public ConcurrentQueue<Request> Requests { get; } = new();

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                // The wait takes no token, so it is the closing of the listener that makes it
                // throw and ends the loop.
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a delayed answer does not hold up the next request.
            _ = Answer(context);
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var r = context.Request;
        using var reader = new StreamReader(r.InputStream);
        // Queued once the body is read and before the delay, so a request counts even when its
        // sender gives up waiting.
        Requests.Enqueue(new Request(r.HttpMethod, r.Url!.AbsolutePath, r.ContentType ?? "", r.Headers["Method"], r.Headers["Accept"], await reader.ReadToEndAsync()));
        try
        {
            if (Delay > TimeSpan.Zero) await Task.Delay(Delay, stop.Token);
            context.Response.StatusCode = Status;
            context.Response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or ObjectDisposedException)
        {
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Close();
    }
}
