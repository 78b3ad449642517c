/*
 * Turns backend replies into player state. DataMgr hands these methods to its requests as readers,
 * so they run when an answer arrives, and DataMgr raises most of the reply flags itself. Credits
 * go through Balance into the ledger, while item counts are filled into the player's existing
 * arrays by Counts.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <summary>Stores the backend's replies into the player's state.</summary>
internal sealed class AccountReader(CommonMgr player)
{
    private const int RankRows = 500;
    private const int RichRows = 100;

    /// <summary>Whether the account has been loaded in this run. Until then the device knows too little to post over it.</summary>
    public bool HasRecord { get; private set; }

    public void DispGetTZPoint(Reply reply)
    {
        // A missing or invalid name leaves the one on the device in place.
        player.USER_NAME = reply.Text("name") is { } name && PlayerName.IsValid(name) ? name : player.USER_NAME;
        Balance(reply);
        player.APP_BONUS_DB = reply.Int("get_bonus");
        player.MAX_WIN_CASH = reply.Long("max_win_cash");
        player.MAX_WIN_HIT = reply.Int("max_win_hit");
        player.APP_REVIEW_DB = reply.Int("review");
        player.APP_MOREAPP_DB = reply.Int("moregame");
        player.LEVEL_MY = reply.Int("level");
        player.LEVEL_MY_POINT = reply.Int("level_point");
        Timer(FreeTurn.Spin, reply);
        // Only the wait is set here; the count and IsKnown stay as they are until Timer reads this
        // turn's own reply.
        player.StateOf(FreeTurn.Slide).SecondsLeft = FreeTurn.Slide.SecondsLeft(reply.Long("time_slide"));
        // From here on DataMgr lets the balance and level be saved, so the account's values must
        // already be stored.
        HasRecord = player.internet_connect = true;
        player.reflash_cash.Raise();
    }

    public void DispGetTZSystemInfo(Reply reply)
    {
        player.SKIN_1 = reply.Int("rate2");
        // Both times come from the server, so the device's clock has no say. The result is
        // negative once the sale is over.
        player.SALE1_TIME_LEFT_SEC = reply.Long("sale1_dt") - reply.Long("sale1_now");
        player.APP_VERSION_DB = reply.Text("version") ?? "0";
        player.APP_NOICE_DB = reply.Int("notice");
        // Lifts 0 to 1 but leaves a higher value alone.
        player.check_version = Math.Max(1, player.check_version);
    }

    public void Balance(Reply reply) => player.Ledger.Adopt(reply.Long("point"));

    public void Bank(Reply reply)
    {
        var cash = reply.Long("bank_cash");
        player.BankStep = reply.Int("bank_step");
        // The cap belongs to the step just read, so BankStep has to be set first.
        player.BankCash = Math.Min(cash, PiggyBank.Cap(player.BankStep));
    }

    public void Timer(FreeTurn turn, Reply reply)
    {
        var state = player.StateOf(turn);
        // A turn without a count key has no bought plays, and its count is 0.
        state.AvailableCount = turn.CountKey is null ? 0 : reply.Int(turn.CountKey);
        state.SecondsLeft = turn.SecondsLeft(reply.Long(turn.ElapsedKey));
        state.IsKnown = true;
    }

    public void Collection(Reply reply)
    {
        // DataMgr also uses this reply to catch up after an exchange whose answer was lost, so
        // balance and holdings are taken from the same reply.
        Balance(reply);
        Counts(player.Col_ItemCount, reply, CollectionPrices.Key);
    }

    public void Animals(Reply reply) => Counts(player.AnimalItem, reply, AnimalKeys.Key);

    /// <summary>
    /// Stops at the first row without a score, even if later rows have one, and after 500 rows at
    /// most.
    /// </summary>
    public void Ranking(Reply reply) => player.Ranking =
    [
        .. reply.Rows.Take(RankRows).TakeWhile(row => row.Text("score") is not null)
            .Select(row => new RankRow(row.Text("name") ?? "", row.Long("score"), row.Text("date") ?? "")),
    ];

    /// <summary>
    /// Every row gets a new array, because Counts fills and returns the one it is given.
    /// </summary>
    public void RichList(Reply reply) => player.RichList =
    [
        .. reply.Rows.Take(RichRows).Select(row =>
            new RichRow(row.Text("name") ?? "", Counts(new int[CollectionPrices.ItemCount], row, item => $"richitem_{item + 1}"))),
    ];

    /// <summary>
    /// The array's length decides how many keys are read, and old values are overwritten in place.
    /// </summary>
    private static int[] Counts(int[] counts, Reply reply, Func<int, string> key)
    {
        for (var i = 0; i < counts.Length; i++)
        {
            counts[i] = reply.Int(key(i));
        }

        return counts;
    }
}
