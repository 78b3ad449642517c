namespace Tivoran.Server.Storage;

/// <param name="BankFalls">The sum of the balance's falls since the piggy bank was last opened.</param>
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
    long FollowedMoreApps);
