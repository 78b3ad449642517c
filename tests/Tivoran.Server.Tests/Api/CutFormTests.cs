using System.Diagnostics.Metrics;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Tivoran.Server.Api;
using Tivoran.Server.Limits;

namespace Tivoran.Server.Tests.Api;

/// <summary>How a form whose body its client reset in mid-read is counted.</summary>
public sealed class CutFormTests
{
    /// <summary>
    /// Once, as from a client gone; but where the table had closed the connection to make room just before, it was counted there,
    /// as closed: the close and the client's reset can race to the read, and either may be what the read meets.
    /// </summary>
    [Theory]
    [InlineData(false, "Warning: Refused 1 request: 1 from clients gone before they were read")]
    [InlineData(true, null)]
    public async Task A_body_reset_in_mid_read_is_counted_once(bool closedToMakeRoom, string? counted)
    {
        var clock = new FakeTimeProvider();
        using var table = new ConnectionTable(1, 1, clock, _ => { });
        var seat = table.TryTake(IPAddress.Parse("127.0.7.1"), new DefaultConnectionContext(), () => null, out _, out _)!;
        if (closedToMakeRoom)
        {
            // A seat that has asked nothing is the first to give way.
            clock.Advance(TimeSpan.FromSeconds(2));
            Assert.NotNull(table.TryTake(IPAddress.Parse("127.0.7.2"), new DefaultConnectionContext(), () => null, out _, out var evicted));
            Assert.Same(seat.Connection, evicted);
        }

        var log = new LogRecords();
        var badRequests = new BadRequests();
        await using var services = new ServiceCollection().AddMetrics().AddSingleton(badRequests).BuildServiceProvider();
        var request = new DefaultHttpContext { RequestServices = services }.Request;
        (request.ContentType, request.HttpContext.Connection.Id) = ("application/x-www-form-urlencoded", "cut");
        request.HttpContext.Features.Set(seat);
        request.HttpContext.Features.Set<IFormFeature>(new ResetForm());
        using (var factory = LoggerFactory.Create(logging => logging.AddProvider(log)))
        using (var refusals = new Refusals(factory.CreateLogger<Refusals>(), badRequests, services.GetRequiredService<IMeterFactory>()))
        {
            await Assert.ThrowsAsync<Refusal>(() => Form.ReadAsync(request, refusals));
        }

        Assert.Equal(counted is null ? [] : [counted], log.Records.Select(record => record.Line));
    }

    /// <summary>What the web server's form reader does when the client resets its connection in the middle of the body.</summary>
    private sealed class ResetForm : IFormFeature
    {
        public bool HasFormContentType => true;

        public IFormCollection? Form { get; set; }

        public IFormCollection ReadForm() => throw new ConnectionResetException("Connection reset by peer");

        public Task<IFormCollection> ReadFormAsync(CancellationToken cancellationToken) => throw new ConnectionResetException("Connection reset by peer");
    }
}
