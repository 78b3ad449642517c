namespace Tivoran.Playtest.Driving;

/// <summary>The date as the game and the backend inside it see it: it moves with the frames, or when pushed.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private long ticks = new DateTimeOffset(2030, 6, 1, 9, 0, 0, TimeSpan.Zero).Ticks;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);
}
