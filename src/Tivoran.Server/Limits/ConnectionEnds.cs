using System.Diagnostics.Metrics;

namespace Tivoran.Server.Limits;

/// <summary>
/// Hears each connection that the web server ended for one of the given reasons, which it tells only in the metrics of the
/// connection's end, once a connection: "min_response_data_rate" for a client that took the answers more slowly than the least
/// rate that it allows (240 bytes a second, counted from the answer's start), "unexpected_end_of_request_content" for a client
/// whose body stopped short of what it announced. Only this server's meters are heard, so that servers in one process count
/// their own.
/// </summary>
internal sealed class ConnectionEnds : IDisposable
{
    /// <summary>The tag of a connection whose end is not to be counted, since what ended it is counted already.</summary>
    public const string Counted = "tivoran.counted";

    private readonly MeterListener listener = new();

    public ConnectionEnds(IMeterFactory meters, string reason, Action heard)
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
            var (ended, counted) = (false, false);
            foreach (var tag in tags)
            {
                ended |= tag.Key == "error.type" && reason.Equals(tag.Value);
                counted |= tag.Key == Counted;
            }

            if (ended && !counted)
            {
                heard();
            }
        });
        listener.Start();
    }

    public void Dispose() => listener.Dispose();
}
