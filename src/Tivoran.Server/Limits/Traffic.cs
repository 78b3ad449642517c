using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tivoran.Server.Limits;

/// <summary>What a connection's client has done, as the kernel counts it for the socket.</summary>
/// <param name="Taken">Bytes of answers that the client has acknowledged.</param>
/// <param name="Brought">Bytes of requests that the server has received.</param>
/// <param name="Left">Whether answers are left that the client has not taken, sent or not.</param>
internal readonly record struct Traffic(long Taken, long Brought, bool Left)
{
    private const int TcpLevel = 6;
    private const int TcpInfo = 11;

    // The offsets of the fields of the kernel's tcp_info, which holds all of them since Linux 4.6.
    private const int Unacknowledged = 24;
    private const int BytesAcknowledged = 120;
    private const int BytesReceived = 128;
    private const int NotSent = 144;
    private const int Length = 148;

    /// <summary>
    /// What the kernel tells of the socket; null where it tells nothing (on Windows, say, or once the socket has closed), so that
    /// a caller falls back on what the time alone tells.
    /// </summary>
    public static Traffic? Of(Socket? socket)
    {
        if (socket is null || !OperatingSystem.IsLinux())
        {
            return null;
        }

        Span<byte> info = stackalloc byte[256];
        try
        {
            if (socket.GetRawSocketOption(TcpLevel, TcpInfo, info) < Length)
            {
                return null;
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return null;
        }

        var left = Read<uint>(info, Unacknowledged) > 0 || Read<uint>(info, NotSent) > 0;
        return new Traffic((long)Read<ulong>(info, BytesAcknowledged), (long)Read<ulong>(info, BytesReceived), left);
    }

    private static T Read<T>(Span<byte> info, int offset)
        where T : unmanaged => MemoryMarshal.Read<T>(info[offset..]);
}
