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
        // The backend inside tells its own trouble in words that name the folder at fault; no send failed there.
        if (result.Trouble is { } words)
        {
            if (trouble.Failed(words))
            {
                log.LogWarning("Cannot do {Path}: {Cause}", request.Path, words);
            }
        }
        else if (trouble.Failed(result.Error))
        {
            log.LogWarning("Cannot send {Path} to the server: {Cause}", request.Path, result.Error);
        }
    }

    /// <summary>The server has answered a request in its turn, so what waited behind the trouble is going through again.</summary>
    public void Ended()
    {
        if (trouble.Succeeded() is { } failures)
        {
            log.LogInformation("The server takes what the game sends again, after {Tries} that failed.", RepeatedTrouble.Tries(failures));
        }
    }
}
