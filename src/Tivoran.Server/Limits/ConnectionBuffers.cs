using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;

namespace Tivoran.Server.Limits;

/// <summary>
/// How much the server keeps for one connection that sends faster than it is answered, or that never reads its answers: the web
/// server's buffers, and the kernel's for the socket, which are fixed rather than left to grow to megabytes. The game's largest
/// request is a form of 4 KiB, its largest answer the invite picture of about 310 KB.
/// </summary>
internal static class ConnectionBuffers
{
    /// <summary>Requests read ahead of the one being answered. The web server needs room for a whole head in it.</summary>
    private const int Unread = 16 * 1024;

    private const int Head = 8 * 1024;

    /// <summary>
    /// What the transport holds of answers before a write waits for the client to read. An answer goes out in pieces of this
    /// size, each once less than this waits, so a client that reads slowly makes the server hold at most twice this of its
    /// answers, however large they are and however many it has asked for at once: each answer waits for room as the first does.
    /// </summary>
    public const int Unsent = 16 * 1024;

    /// <summary>What the kernel may hold for each socket in each direction. It reserves as much again for its own bookkeeping.</summary>
    private const int Kernel = 32 * 1024;

    public static void Apply(KestrelServerOptions kestrel)
    {
        kestrel.Limits.MaxRequestBufferSize = Unread;
        kestrel.Limits.MaxRequestHeadersTotalSize = Head;
        kestrel.Limits.MaxRequestLineSize = Head;
        kestrel.Limits.MaxResponseBufferSize = Unsent;
    }

    /// <summary>The transport reads ahead and writes behind on its own buffers, and an accepted socket takes its kernel buffers from the listening one.</summary>
    public static void Apply(SocketTransportOptions sockets)
    {
        sockets.MaxReadBufferSize = Unread;
        sockets.MaxWriteBufferSize = Unsent;
        sockets.CreateBoundListenSocket = endpoint =>
        {
            var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
            if (socket.ProtocolType == ProtocolType.Tcp)
            {
                socket.ReceiveBufferSize = Kernel;
                socket.SendBufferSize = Kernel;
            }

            return socket;
        };
    }
}
