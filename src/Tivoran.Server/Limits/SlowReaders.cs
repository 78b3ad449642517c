using System.Diagnostics.Metrics;

namespace Tivoran.Server.Limits;

/// <summary>
/// Hears of each connection that the web server closed because its client took the answers more slowly than the least rate that
/// it allows (240 bytes a second, counted from the answer's start), which it tells only in the metrics of the connection's end.
/// Only this server's meters are heard, so that servers in one process count their own.
/// </summary>
internal sealed class SlowReaders : IDisposable
{
    private readonly MeterListener listener = new();

    public SlowReaders(IMeterFactory meters, Action closed)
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
            foreach (var tag in tags)
            {
                if (tag is { Key: "error.type", Value: "min_response_data_rate" })
                {
                    closed();
                }
            }
        });
        listener.Start();
    }

    public void Dispose() => listener.Dispose();
}
