/*
 * Runs an HttpTransport that has an InsideBackend against a one-shot HTTP server on a loopback
 * socket. AnswerOnceAsync plays the server: it takes one connection, reads the request's headers
 * and returns a 503 with the case's text as its body. The test then compares the start of the
 * answer's trouble with the words for that cause, in which the "DB" given to InsideBackend comes
 * back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Core;

/// <summary>Each 503 of the backend inside is told to the player by the cause that its answer names.</summary>
public sealed class InsideBackendTests
{
    [Theory]
    [InlineData(Faults.DatabaseBusy, "The game's own server is busy: its database \"DB\" is held by another program")]
    [InlineData(Faults.DatabaseUnavailable, "The game's own server cannot use its database \"DB\": The database is unavailable.")]
    [InlineData(Faults.PictureUnpainted, "The game's own server cannot paint this picture just now.")]
    [InlineData("Something else.", "The game's own server cannot answer just now: Something else.")]
    public async Task AnAnswerThatTheServerCannotServeJustNowIsToldByItsCause(string body, string told)
    {
        // Port 0 lets the system pick a free port, which is read back from LocalEndpoint once the
        // listener has started.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var answering = AnswerOnceAsync(listener, body);
        using var transport = new HttpTransport(
            Task.FromResult(new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}")),
            new InsideBackend("FULL", "DB", TimeSpan.FromSeconds(10)));

        var answer = await transport.Send("/picture.png", null);
        // Awaiting the server's side brings out an exception thrown there, which would otherwise
        // go unseen.
        await answering;

        Assert.Equal(Delivery.Unknown, answer.Delivery);
        Assert.StartsWith(told, answer.Trouble, StringComparison.Ordinal);
    }

    private static async Task AnswerOnceAsync(TcpListener listener, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new StringBuilder();
        var buffer = new byte[1024];
        // A blank line ends the headers, and it may arrive split over two reads, so the whole text
        // so far is searched each time.
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
            {
                return;
            }

            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        var bytes = Encoding.UTF8.GetBytes(body);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(bytes);
    }
}
