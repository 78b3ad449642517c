using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// Whether what the game sends fails to get through, and why. A write that fails goes again every few seconds, and the reads fail
/// with it, so the log hears only what is news: the request with which the trouble began or changed its cause, and that it ended.
/// It ends once a request like one that met it gets through: others, such as reads that a full folder does not stop, may be
/// answered all along.
/// </summary>
internal sealed class SendTrouble(ILogger log)
{
    private readonly RepeatedTrouble trouble = new();

    /// <summary>The paths of the requests that met the trouble's present cause.</summary>
    private readonly HashSet<string> failed = [];

    public void Failed(Request request, BackendAnswer result)
    {
        // The server told its own trouble, in words for the player; no send failed there.
        if (result.Trouble is { } words)
        {
            if (Began(words))
            {
                log.LogWarning("Cannot do {Path}: {Cause}", request.Path, words);
            }
        }
        else if (Began(result.Error))
        {
            log.LogWarning("Cannot send {Path} to the server: {Cause}", request.Path, result.Error);
        }

        failed.Add(request.Path);
    }

    /// <summary>The server has answered a request, so what waited behind the trouble is going through again if it was one that met it.</summary>
    public void Answered(Request request)
    {
        if (failed.Contains(request.Path) && trouble.Succeeded() is { } failures)
        {
            failed.Clear();
            log.LogInformation("The server takes what the game sends again, after {Tries} that failed.", RepeatedTrouble.Tries(failures));
        }
    }

    /// <summary>Whether the trouble begins with this cause, or changes to it: those that met the cause before do not count.</summary>
    private bool Began(string cause)
    {
        if (!trouble.Failed(cause))
        {
            return false;
        }

        failed.Clear();
        return true;
    }
}
