using Microsoft.AspNetCore.Http.Features;

namespace Tivoran.Server.Realtime;

/// <summary>
/// Hands the socket to the WebSocket through a meter, so that every byte read from it is charged to its device, whatever the
/// frame: pings, pongs and empty frames never reach the hub, yet cost the server as much to read. Its guard also sees how long
/// each write waits for the socket to take it.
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
