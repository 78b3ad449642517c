using System.Net;
using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <param name="address">Where the backend listens. Only the backend inside can fail to start, and its failure tells the player why.</param>
/// <param name="inside">For the backend inside the game: how its own faults are told.</param>
public sealed class HttpTransport(Task<Uri> address, InsideBackend? inside = null) : IBackendTransport, IDisposable
{
    private const int LargestReply = 8 << 20;

    /// <summary>
    /// How long a request may take before the server counts as lost: longer than a server, inside or shared, waits for a database
    /// that another program holds, twice over for a request behind others, so that its answer that says so arrives.
    /// </summary>
    private static readonly TimeSpan Patience = (2 * ServerWaits.Database) + TimeSpan.FromSeconds(5);

    /// <summary>For a 429 that does not say how long.</summary>
    private static readonly TimeSpan UsualWait = TimeSpan.FromSeconds(1);

    /// <summary>The most that a 429 may ask for, so that a wrong header cannot stall the game for good.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !address.Result.IsLoopback })
    {
        BaseAddress = address.Result,
        Timeout = Patience,
        MaxResponseContentBufferSize = LargestReply,
    });

    public Task<Uri> Address => address;

    public Task<BackendAnswer> Send(string path, IReadOnlyList<KeyValuePair<string, string>>? form) => Task.Run(async () =>
    {
        await ((Task)address).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (address.Exception?.GetBaseException().Message is { } failure)
        {
            return BackendAnswer.Failed(Delivery.Undelivered, failure) with { Trouble = failure };
        }

        try
        {
            using var content = form is null ? null : new FormUrlEncodedContent(form);
            using var response = await (content is null ? client.Value.GetAsync(path) : client.Value.PostAsync(path, content));
            var status = (int)response.StatusCode;
            return status < 400
                ? new BackendAnswer(Delivery.Answered, await response.Content.ReadAsByteArrayAsync())
                : BackendAnswer.Failed(Judge(status), $"{status} {response.ReasonPhrase}") with
                {
                    RetryAfter = WaitAsked(response),
                    Trouble = await ServerTrouble(response),
                };
        }
        catch (HttpRequestException error) when (error.HttpRequestError
            is HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError or HttpRequestError.SecureConnectionError)
        {
            return BackendAnswer.Failed(Delivery.Undelivered, error.Message);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return BackendAnswer.Failed(Delivery.Unknown, error.Message);
        }
        catch (Exception error) when (error is UriFormatException or NotSupportedException)
        {
            // A bad address is no sign that the backend is down.
            return BackendAnswer.Failed(Delivery.Refused, error.Message);
        }
    });

    /// <summary>The cause of a failure that the server names, in words for the player; the backend inside's lies on this machine.</summary>
    private async Task<string?> ServerTrouble(HttpResponseMessage response) => (inside, response.StatusCode) switch
    {
        (null, HttpStatusCode.ServiceUnavailable) => SharedBackend.Unavailable(await response.Content.ReadAsStringAsync()),
        (null, _) => null,
        (_, HttpStatusCode.InsufficientStorage) => inside.FullFolder,
        (_, HttpStatusCode.ServiceUnavailable) => inside.Unavailable(await response.Content.ReadAsStringAsync()),
        _ => null,
    };

    /// <summary>How long a 429 asks the game to wait, by its Retry-After in seconds or as a date of the server's clock.</summary>
    private static TimeSpan? WaitAsked(HttpResponseMessage response)
    {
        if (response.StatusCode != HttpStatusCode.TooManyRequests)
        {
            return null;
        }

        var wait = response.Headers.RetryAfter switch
        {
            { Delta: { } delta } => delta,
            { Date: { } date } when response.Headers.Date is { } now => date - now,
            _ => UsualWait,
        };
        return wait < TimeSpan.Zero ? TimeSpan.Zero : wait > LongestWait ? LongestWait : wait;
    }

    /// <summary>A 429 comes before the server acts, so even a request that counts something may be sent again.</summary>
    private static Delivery Judge(int status) => status switch
    {
        429 => Delivery.Undelivered,
        408 or >= 500 => Delivery.Unknown,
        _ => Delivery.Refused,
    };

    public void Dispose()
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }
}
