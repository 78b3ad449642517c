using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tivoran.Server.Tests.Api;

/// <summary>Writes a request byte for byte on a bare socket, for framing that no HTTP client would send.</summary>
internal static class RawHttp
{
    public enum Ending
    {
        /// <summary>Waits for the status line.</summary>
        Answer,

        /// <summary>
        /// Stops sending a moment later, when the server is likely to have read what came and to wait for the rest, as a client
        /// does whose body ends early; then waits.
        /// </summary>
        Close,

        /// <summary>Resets the connection a moment later, when the server is likely to be reading the body, and waits for nothing.</summary>
        Reset,
    }

    /// <summary>Tells the status of the answer, or 0 if the server closed the connection without one.</summary>
    public static async Task<int> SendAsync(Uri server, string request, Ending ending)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, server.Port);
        await socket.SendAsync(Encoding.Latin1.GetBytes(request));
        switch (ending)
        {
            case Ending.Reset:
                await Task.Delay(1);
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
                return 0;
            case Ending.Close:
                await Task.Delay(1);
                socket.Shutdown(SocketShutdown.Send);
                break;
        }

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        var answer = new StringBuilder();
        var buffer = new byte[1024];
        while (!answer.ToString().Contains("\r\n", StringComparison.Ordinal))
        {
            int received;
            try
            {
                received = await socket.ReceiveAsync(buffer, SocketFlags.None, patience.Token);
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
            {
                received = 0;
            }

            if (received == 0)
            {
                return 0;
            }

            answer.Append(Encoding.Latin1.GetString(buffer, 0, received));
        }

        return int.Parse(answer.ToString().Split(' ')[1], CultureInfo.InvariantCulture);
    }
}
