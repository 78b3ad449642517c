namespace Tivoran.Game.Lobby;

/// <summary>Chooses the one thing that the server gets to say at the start of a run.</summary>
public static class VersionCheck
{
    public static Offer? Choose(CommonMgr player) => player switch
    {
        { APP_VERSION_DB: not CommonMgr.APP_VERSION_CLIENT } => IsNewer(player.APP_VERSION_DB) ? Offer.Update : null,
        { APP_NOICE_DB: not 0 } => Offer.Notice,
        { APP_BONUS_DB: not 0 } => Offer.Bonus,
        { APP_MOREAPP_DB: 1 } => Offer.MoreApps,
        { APP_REVIEW_DB: 1 } => Offer.Review,
        _ => null,
    };

    private static bool IsNewer(string version) => long.TryParse(version, out var number) && number > long.Parse(CommonMgr.APP_VERSION_CLIENT);
}

/// <summary>The first four are in the order of the server's notice pictures.</summary>
public enum Offer
{
    Update,
    Notice,
    Bonus,
    MoreApps,
    Review,
}
