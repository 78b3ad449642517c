namespace Tivoran.Server.Storage;

/// <summary>The answer of a read, given to every caller until it is older than <paramref name="fresh"/>; then the next caller reads again for all.</summary>
/// <param name="clock">Real time, not the backend's date, which tests and the playtest move at will.</param>
internal sealed class Recent<T>(Func<Task<T>> read, TimeSpan fresh, TimeProvider clock)
{
    private readonly Lock gate = new();
    private Task<T>? answer;
    private long readAt;

    public Task<T> GetAsync()
    {
        lock (gate)
        {
            // A failed read is not kept, so the next caller tries again.
            if (answer is null || answer.IsFaulted || answer.IsCanceled || clock.GetElapsedTime(readAt) >= fresh)
            {
                (answer, readAt) = (read(), clock.GetTimestamp());
            }

            return answer;
        }
    }
}
