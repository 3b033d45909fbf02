using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Game.Tests;

/// <summary>A real HTTP server on a free loopback port, which answers well or badly as a test tells it to.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();

    public LoopbackServer(byte[]? answer)
    {
        Answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Takes the request and keeps the connection open without a word.</summary>
    public static byte[]? Silence => null;

    /// <summary>Something that is not HTTP at all.</summary>
    public static byte[] Garbage => [0xFF, 0x00, 0x13, 0x37, (byte)'\r', (byte)'\n'];

    public string Url { get; }

    /// <summary>The bytes sent back for every request from now on.</summary>
    public byte[]? Answer { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public static byte[] Reply(string body, string contentType = "text/plain", int status = 200) =>
        Encoding.UTF8.GetBytes(
            $"HTTP/1.1 {status} Status\r\nContent-Type: {contentType}\r\n"
                + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"
        );

    /// <summary>Steps frames until something that waits on the real network has happened.</summary>
    public static void StepUntil(Runtime runtime, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Frames that take no game time: how long the network needs must not set off any timer.
                    runtime.Step(0);
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            ),
            "It never happened."
        );

    /// <summary>From here on connections to <see cref="Url"/> are refused.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    static async Task<Request> Read(Stream stream)
    {
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync())?.Split(' ') ?? throw new EndOfStreamException();
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(start[0], start[1], new string(body));
    }

    async Task AcceptAll()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            Requests.Enqueue(await Read(client.GetStream()));
            if (Answer is { } answer)
                await client.GetStream().WriteAsync(answer);
            else
                await Task.Delay(Timeout.Infinite, stopping.Token);
        }
    }

    public sealed record Request(string Method, string Path, string Body)
    {
        public string? FormField(string name) => HttpUtility.ParseQueryString(Body)[name];
    }
}
