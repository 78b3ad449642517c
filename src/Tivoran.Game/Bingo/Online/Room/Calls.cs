namespace Tivoran.Game.Bingo.Online;

/// <summary>The calls that pass in a room, by name, and their arguments.</summary>
public static class Calls
{
    // To the master. None names a player: each is about whoever sent it.
    public const string CmdAddPlayerToList = nameof(CmdAddPlayerToList);
    public const string RequestBuy = nameof(RequestBuy);
    public const string SendBingo = nameof(SendBingo);

    // From the master.
    public const string RpcAddPlayerToList2 = nameof(RpcAddPlayerToList2);
    public const string ReceiveForBuy = nameof(ReceiveForBuy);
    public const string RefreshPutAndPlayText = nameof(RefreshPutAndPlayText);
    public const string WaitInSpectator = nameof(WaitInSpectator);
    public const string RefreshListOthers = nameof(RefreshListOthers);
    public const string SendMoney = nameof(SendMoney);
    public const string GameFinish = nameof(GameFinish);
    public const string CloseLoadingAndLaunchReset = nameof(CloseLoadingAndLaunchReset);

    public const string Yes = "yes";
    public const string No = "no";

    /// <summary>For <see cref="RefreshListOthers"/> and <see cref="WaitInSpectator"/>.</summary>
    public sealed record Balls(IReadOnlyList<int> Remaining, int Last)
    {
        public static Balls Of(BallDraw draw) => new(draw.ListPrintNumbers, draw.LastNbrPrint);
    }

    /// <summary>For <see cref="GameFinish"/>.</summary>
    public sealed record Finish(string Winners, bool Jackpot);
}
