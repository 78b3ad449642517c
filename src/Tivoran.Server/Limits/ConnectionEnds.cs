using System.Diagnostics.Metrics;

namespace Tivoran.Server.Limits;

/// <summary>
/// Hears each connection that the web server ended for one of the given reasons, which it tells only in the metrics of the
/// connection's end, once a connection and in the same words whatever its language: "min_response_data_rate" for a client that
/// took the answers more slowly than the least rate that it allows (240 bytes a second, counted from the answer's start),
/// "unexpected_end_of_request_content" for a client whose body stopped short of what it announced, "min_request_body_data_rate"
/// for one whose body stopped coming, and "server_timeout" where the web server read it itself behind the answer,
/// "request_headers_timeout" for one whose headers stopped coming. Only this server's meters are heard,
/// so that servers in one process count their own.
/// </summary>
internal sealed class ConnectionEnds : IDisposable
{
    /// <summary>The tag of a connection whose end is not to be counted, since what ended it is counted already.</summary>
    public const string Counted = "tivoran.counted";

    private readonly MeterListener listener = new();

    /// <param name="heard">What to do for each reason heard.</param>
    public ConnectionEnds(IMeterFactory meters, IReadOnlyDictionary<string, Action> heard)
    {
        listener.InstrumentPublished = (instrument, listening) =>
        {
            if (instrument.Meter.Scope == meters && instrument is { Meter.Name: "Microsoft.AspNetCore.Server.Kestrel", Name: "kestrel.connection.duration" })
            {
                listening.EnableMeasurementEvents(instrument);
            }
        };
        listener.SetMeasurementEventCallback<double>((_, _, tags, _) =>
        {
            var (ended, counted) = ((Action?)null, false);
            foreach (var tag in tags)
            {
                ended ??= tag.Key == "error.type" && tag.Value is string reason ? heard.GetValueOrDefault(reason) : null;
                counted |= tag.Key == Counted;
            }

            if (!counted)
            {
                ended?.Invoke();
            }
        });
        listener.Start();
    }

    public void Dispose() => listener.Dispose();
}
