namespace Tivoran.Game.Core;

/// <summary>A request that is already on its way. Whoever wants its reply handled runs <see cref="Await"/>.</summary>
public sealed class Request
{
    internal Request(string path, Retry retry) => (Path, Retry) = (path, retry);

    /// <summary>Null until it is over.</summary>
    public Delivery? Outcome { get; internal set; }

    /// <summary>Why it failed, when the cause is the server's own and no lost connection: in words for the player.</summary>
    public string? Trouble { get; internal set; }

    /// <summary>The reply as it came.</summary>
    public byte[] Body { get; internal set; } = [];

    internal string Path { get; }

    internal Retry Retry { get; }

    /// <summary>Gives the form when the request's turn has come; none makes it a GET.</summary>
    internal Func<List<KeyValuePair<string, string>>>? Form { get; init; }

    /// <summary>Asked when its turn has come; false skips it.</summary>
    internal Func<bool>? IsNeeded { get; init; }

    /// <summary>Stores the reply. It runs whoever is still listening, because credits may depend on it.</summary>
    internal Action<Reply>? Read { get; init; }

    /// <summary>Runs when the server may have acted but did not say so.</summary>
    internal Action? InDoubt { get; init; }

    /// <summary>Raised only for a caller that is still waiting.</summary>
    internal ReplyFlag? Flag { get; init; }

    /// <summary>Runs once it is over, whatever came of it.</summary>
    internal Action? Settled { get; init; }

    internal bool LogsFailure { get; init; } = true;

    public IEnumerable<Wait> Await(Action? failed = null, Action? answered = null)
    {
        yield return Wait.Until(() => Outcome is not null);
        if (Outcome == Delivery.Answered)
        {
            Flag?.Raise();
            answered?.Invoke();
        }
        else
        {
            failed?.Invoke();
        }
    }
}

internal enum Retry
{
    /// <summary>Somebody is waiting and would rather be told.</summary>
    Never,

    /// <summary>
    /// It counts something and carries an id with which the server stores it once, however often it comes: it is sent again,
    /// after a wait that grows, until the server answers or refuses it.
    /// </summary>
    UntilAnswered,

    /// <summary>Arriving twice does no harm.</summary>
    Always,
}
