using System.Buffers;
using Microsoft.AspNetCore.Connections;

namespace Tivoran.Server.Limits;

/// <summary>
/// Lends the web server its connections' buffers from the runtime's shared pool of arrays, rather than from a pool of its own.
/// Its own keeps every block that comes back to it, pinned, and once idle lets go of a twentieth of them every 10 seconds; a
/// pinned block is never moved, so those that it still keeps hold the memory around those let go. What the answers of thousands
/// of slow readers took stayed with the server for many minutes after they had gone. The shared pool keeps a few arrays of each
/// size; the rest are garbage once their connections close, and go back with the heap at the next collection.
/// </summary>
internal sealed class SharedBufferPool : IMemoryPoolFactory<byte>
{
    public MemoryPool<byte> Create(MemoryPoolOptions? options = null) => MemoryPool<byte>.Shared;
}
