using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Tivoran.Server.Api;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Api;

public sealed class RoutesTests
{
    /// <summary>
    /// The largest picture goes to a client that takes a thousand bytes at a time, through a pipe that waits as the web server's
    /// transport does. The server never holds more of it than twice its bound, and the client gets all of it.
    /// </summary>
    [Fact]
    public async Task A_large_answer_waits_for_a_slow_reader_a_piece_at_a_time()
    {
        var body = Enumerable.Range(0, 310_871).Select(index => (byte)(index * 31 % 251)).ToArray();
        var pipe = new Pipe(new PipeOptions(
            pauseWriterThreshold: ConnectionBuffers.Unsent, resumeWriterThreshold: ConnectionBuffers.Unsent / 2, useSynchronizationContext: false));
        var context = new DefaultHttpContext();
        context.Features.Set<IHttpResponseBodyFeature>(new PipeBody(pipe.Writer));

        var sending = Routes.SendAsync(context.Response, StatusCodes.Status200OK, "image/png", body);
        var received = new List<byte>();
        var most = 0L;
        while (received.Count < body.Length)
        {
            var read = await pipe.Reader.ReadAsync();
            most = Math.Max(most, read.Buffer.Length);
            var taken = read.Buffer.Slice(0, Math.Min(1000, read.Buffer.Length));
            received.AddRange(taken.ToArray());
            pipe.Reader.AdvanceTo(taken.End);
        }

        await sending;
        Assert.Equal(body, received);
        Assert.InRange(most, 1, 2 * ConnectionBuffers.Unsent);
    }

    private sealed class PipeBody(PipeWriter writer) : IHttpResponseBodyFeature
    {
        public Stream Stream => writer.AsStream();

        public PipeWriter Writer => writer;

        public void DisableBuffering()
        {
        }

        public Task StartAsync(CancellationToken cancellationToken = default) => Task.CompletedTask;

        public Task SendFileAsync(string path, long offset, long? count, CancellationToken cancellationToken = default) => throw new NotSupportedException();

        public Task CompleteAsync() => writer.CompleteAsync().AsTask();
    }
}
