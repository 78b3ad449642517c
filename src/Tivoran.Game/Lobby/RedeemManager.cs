namespace Tivoran.Game.Lobby;

/// <summary>A countdown to a redeem time that is kept in the settings store.</summary>
/// <param name="clock">Read for the date once; from then on only its steady counter is, so setting the date cannot hurry a run.</param>
public sealed class RedeemManager(ISettingsStore store, TimeProvider clock)
{
    private const string Key = "redeemTimer";

    private static readonly TimeSpan RedeemTime = TimeSpan.FromHours(2);

    private readonly DateTime startDate = clock.GetUtcNow().UtcDateTime;
    private readonly long startTimestamp = clock.GetTimestamp();
    private DateTime due;

    private DateTime Now => startDate + clock.GetElapsedTime(startTimestamp);

    /// <summary>With nothing stored, or nothing that is a date, the redeem is a whole period away.</summary>
    public void Load()
    {
        Reset();
        if (long.TryParse(store.GetString(Key), out var packed) && packed != 0)
        {
            try
            {
                due = DateTime.FromBinary(packed).ToUniversalTime();
            }
            catch (ArgumentException)
            {
                store.Delete(Key);
            }
        }
    }

    public void Save()
    {
        store.SetString(Key, due.ToBinary().ToString());
        store.Flush();
    }

    public void Reset() => due = Now + RedeemTime;

    /// <summary>Negative once the redeem is due.</summary>
    public TimeSpan GetRemainingTime() => due - Now;
}
