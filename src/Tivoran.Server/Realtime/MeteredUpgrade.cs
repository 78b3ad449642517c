using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Features;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Hands the socket to the WebSocket through a meter, so that every byte read from it is charged to its device, whatever the
/// frame: pings, pongs and empty frames never reach the hub, yet cost the server as much to read. Its guard also sees how long
/// each write waits for the socket to take it, and the closing frame with which the socket layer ends a socket that broke its
/// rules, which it tells nobody else.
/// </summary>
internal sealed class MeteredUpgrade(IHttpUpgradeFeature upgrade, RelayGuard guard) : IHttpUpgradeFeature
{
    public bool IsUpgradableRequest => upgrade.IsUpgradableRequest;

    public async Task<Stream> UpgradeAsync() => new Meter(await upgrade.UpgradeAsync(), guard);

    private sealed class Meter(Stream socket, RelayGuard guard) : Stream
    {
        public override bool CanRead => true;

        public override bool CanWrite => true;

        public override bool CanSeek => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            var count = await socket.ReadAsync(buffer, cancellationToken);
            guard.Read(count);
            return count;
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = socket.Read(buffer, offset, count);
            guard.Read(read);
            return read;
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            if (ClosingStatus(buffer.Span) is WebSocketCloseStatus.ProtocolError or WebSocketCloseStatus.InvalidPayloadData or WebSocketCloseStatus.MessageTooBig)
            {
                guard.Drop(DropReason.Broken, detail: $" (closed {(int)ClosingStatus(buffer.Span)!})");
            }

            guard.Writing(done: false);
            try
            {
                await socket.WriteAsync(buffer, cancellationToken);
            }
            finally
            {
                guard.Writing(done: true);
            }
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
            WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

        public override void Write(byte[] buffer, int offset, int count) => socket.Write(buffer, offset, count);

        public override Task FlushAsync(CancellationToken cancellationToken) => socket.FlushAsync(cancellationToken);

        public override void Flush() => socket.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        /// <summary>The status of a closing frame that the server sends, which the socket layer writes whole, unmasked, in one write.</summary>
        private static WebSocketCloseStatus? ClosingStatus(ReadOnlySpan<byte> frame) =>
            frame is [0x88, >= 2 and <= 125, var high, var low, ..] ? (WebSocketCloseStatus)((high << 8) | low) : null;

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                socket.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
