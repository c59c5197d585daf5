/*
 * Checks how GetOnlineUTC turns an HTTP reply into UTCSeconds, using a one-request server on the
 * loopback address. The server task runs beside the game: AskAt steps frames until something is
 * logged, while AnswerOnce serves the request and returns its first line, which the test compares
 * last.
 */
using System.Net;
using System.Net.Sockets;

namespace Nerolith.Game.Tests.Services;

public sealed class OnlineTimeTests
{
    /// <summary>
    /// This reading lies exactly 1,000,000,000 seconds after the start of Unix time, hence the
    /// value the first case expects.
    /// </summary>
    private const string Reading =
        """{"year":2001,"month":9,"day":9,"hour":1,"minute":46,"seconds":40,"timeZone":"UTC"}""";

    [Theory]
    [InlineData(200, Reading, 1_000_000_000)]
    [InlineData(500, Reading, 0)]
    [InlineData(200, "{}", 0)]
    [InlineData(200, "<html>", 0)]
    public async Task OnlyASoundAnswerIsStored(int status, string body, long expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Task.Run(() => AnswerOnce(server, status, body));

        Assert.Equal(expected, AskAt($"http://{server.LocalEndpoint}"));
        Assert.Equal("GET /api/Time/current/zone?timeZone=UTC HTTP/1.1", await request);
    }

    private static long AskAt(string address) =>
        Launch.Run(app =>
        {
            var service = Scene.Add(new Node()).Add(new GetOnlineUTC { address = address });
            // The answer takes real time, so the frames that wait for it pass no game time.
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        app.Frame(0);
                        return app.LogEntries.Count > 0;
                    },
                    TimeSpan.FromMinutes(1)
                )
            );
            return service.UTCSeconds;
        });

    private static async Task<string?> AnswerOnce(TcpListener server, int status, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        var reader = new StreamReader(client.GetStream());
        var requestLine = await reader.ReadLineAsync();
        // Skips the headers up to the blank line that ends them, or to the end of the stream.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        await using var writer = new StreamWriter(client.GetStream());
        // The character count can serve as the byte count because the bodies are plain ASCII.
        await writer.WriteAsync($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}");
        return requestLine;
    }
}
