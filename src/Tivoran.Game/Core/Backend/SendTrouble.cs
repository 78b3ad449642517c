using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// Whether what the game sends fails to get through, and why. A write that fails goes again every few seconds, and the reads fail
/// with it, so the log hears only what is news: the request with which the trouble began or changed its cause, and that it ended.
/// </summary>
internal sealed class SendTrouble(ILogger log)
{
    private readonly RepeatedTrouble trouble = new();

    public void Failed(Request request, BackendAnswer result)
    {
        // The backend inside says only that its disk is full; the words for the player say which folder that is.
        var news = result.Trouble is { } words ? $"{result.Error}: {words}" : result.Error;
        if (trouble.Failed(news))
        {
            log.LogWarning("Cannot send {Path} to the server: {Cause}", request.Path, news);
        }
    }

    /// <summary>The server has answered a request in its turn, so what waited behind the trouble is going through again.</summary>
    public void Ended()
    {
        if (trouble.Succeeded() is { } failures)
        {
            log.LogInformation("The server takes what the game sends again, after {Failures} tries that failed.", failures);
        }
    }
}
