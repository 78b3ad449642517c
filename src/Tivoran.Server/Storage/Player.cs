namespace Tivoran.Server.Storage;

/// <param name="BankFalls">The sum of the balance's falls since the piggy bank was last opened.</param>
/// <param name="SpinRestartedAt">Null until the free spin was first restarted; the slide's likewise.</param>
internal sealed record Player(
    string Name,
    long Credits,
    long Level,
    long LevelPoints,
    long BestWin,
    long BestWinHits,
    long BankStep,
    long BankFalls,
    long NextBonusAt,
    long FollowedReview,
    long FollowedMoreApps,
    long? SpinRestartedAt,
    long? SlideRestartedAt);
