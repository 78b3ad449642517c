/*
 * Sends one request through HttpTransport to a socket that answers with a 503, and checks how the
 * body becomes the player's message. The inside flag decides whether the transport gets an
 * InsideBackend, and with it whether the words speak of the game's own server or of a shared one.
 * AnswerOnceAsync plays the server for a single connection and runs beside the request, so the
 * test awaits both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.Core;

/// <summary>
/// Each 503 of the backend inside, and each of a shared server that names one of its causes, is told to the player by that cause; a
/// shared server's that names none, as a proxy's before a server that is down, is a lost connection.
/// </summary>
public sealed class UnavailableServerTests
{
    [Theory]
    [InlineData(true, Faults.DatabaseBusy, "The game's own server is busy: its database \"DB\" is held by another program")]
    [InlineData(true, Faults.DatabaseUnavailable, "The game's own server cannot use its database \"DB\": The database is unavailable.")]
    [InlineData(true, Faults.PictureUnpainted, "The game's own server cannot paint this picture just now.")]
    [InlineData(true, "Something else.", "The game's own server cannot answer just now: Something else.")]
    [InlineData(false, Faults.DatabaseBusy, "The server is busy just now.")]
    [InlineData(false, Faults.DatabaseUnavailable, "The server cannot use its database just now.")]
    [InlineData(false, Faults.PictureUnpainted, "The server cannot paint this picture just now.")]
    [InlineData(false, "<html><h1>503 Service Unavailable</h1></html>", null)]
    public async Task AnAnswerThatTheServerCannotServeJustNowIsToldByItsCause(bool inside, string body, string? told)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var answering = AnswerOnceAsync(listener, body);
        // A null backend makes the transport treat the address as a shared server's.
        using var transport = new HttpTransport(
            Task.FromResult(new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}")),
            inside ? new InsideBackend("FULL", "DB") : null);

        var answer = await transport.Send("/picture.png", null);
        await answering;

        // A 503 does not show whether the request took effect, so delivery is unknown in all the
        // cases, told or not.
        Assert.Equal(Delivery.Unknown, answer.Delivery);
        // With nothing to tell, this compares empty beginnings and passes whatever the trouble;
        // the next line then requires that the trouble is null.
        Assert.StartsWith(told ?? "", answer.Trouble ?? "", StringComparison.Ordinal);
        Assert.Equal(told is null, answer.Trouble is null);
    }

    private static async Task AnswerOnceAsync(TcpListener listener, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var request = new StringBuilder();
        var buffer = new byte[1024];
        while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            // Zero bytes mean that the client closed the connection before its headers ended, so
            // there is no one to answer.
            if (read == 0)
            {
                return;
            }

            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }

        // Content-Length counts bytes, not characters, so the body is encoded before the headers
        // are written.
        var bytes = Encoding.UTF8.GetBytes(body);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(bytes);
    }
}
