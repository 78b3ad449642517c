using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <summary>The player's state for the whole run. Games change it in place; <see cref="SaveAllDatas"/> keeps the device's part.</summary>
public sealed class CommonMgr
{
    public const string APP_VERSION_CLIENT = "1008";

    private readonly ISettingsStore store;
    private readonly TimeProvider clock;
    private readonly Dictionary<string, FreeTurnState> freeTurns = [];

    /// <param name="clock">What the free turns' timers count by; the system's when none is given.</param>
    public CommonMgr(ISettingsStore store, string deviceId, TimeProvider? clock = null)
    {
        (this.store, this.clock) = (store, clock ?? TimeProvider.System);
        DEVICE_UUID = deviceId;
        StoredSettings.Load(this, store);
        Ledger = new BalanceLedger(this, store);
    }

    public static CommonMgr Instance => GameRun.Current.Common;

    /// <summary>Whether the settings keep the balance of an account that was played, which the backend must then hold too.</summary>
    public static bool HasPlayed(ISettingsStore store) => BalanceLedger.HasBalance(store);

    // The account.
    public string DEVICE_UUID { get; }

    /// <summary>As much of the device identifier as may be shown or logged.</summary>
    public string DeviceTag => DEVICE_UUID[..6];

    public string USER_NAME { get; set; } = PlayerName.Default;

    /// <summary>Always the true balance: a win is added at once, and only a label may lag behind.</summary>
    public long Credits { get; set; }

    /// <summary>
    /// Chips that have left <see cref="Credits"/> but can still be taken back. They count in every saved and posted balance,
    /// and go back when the scene is left.
    /// </summary>
    public long CreditsOnTable { get; set; }

    public long MAX_WIN_CASH { get; set; }

    public int MAX_WIN_HIT { get; set; }

    public int LEVEL_MY { get; set; }

    public int LEVEL_MY_POINT { get; set; }

    public long BankCash { get; set; }

    public int BankStep { get; set; }

    public int[] Col_ItemCount { get; } = new int[CollectionPrices.ItemCount];

    /// <summary>How many of each animal have been caught.</summary>
    public int[] AnimalItem { get; } = new int[AnimalKeys.Count];

    public int AnimalCollectIndex { get; set; }

    public IReadOnlyList<RankRow> Ranking { get; set; } = [];

    public IReadOnlyList<RichRow> RichList { get; set; } = [];

    // The server's switches.
    public string APP_VERSION_DB { get; set; } = "0";

    public int APP_NOICE_DB { get; set; }

    public int APP_BONUS_DB { get; set; }

    public int APP_REVIEW_DB { get; set; }

    public int APP_MOREAPP_DB { get; set; }

    /// <summary>The lobby's variant; 0 also dresses some rooms for Halloween.</summary>
    public int SKIN_1 { get; set; } = 1;

    public long SALE1_TIME_LEFT_SEC { get; set; }

    // Settings kept on the device. The values here are those of a first run.
    public int ChipUnit { get; set; } = 4;

    /// <summary>Keno room 5's bet on each card.</summary>
    public int[] chipBet { get; } = [1, 1, 1, 1];

    public int KenoGameSpeed { get; set; } = 1;

    public int MenuMusic { get; set; }

    public int MenuSound { get; set; } = 1;

    public int VideoPokerSpeed { get; set; }

    public int VideoPokerCardType { get; set; }

    public int BingoSpeed { get; set; } = 1;

    public int BingoMusic { get; set; }

    public int BingoCaller { get; set; }

    public int BingoTicketPrice { get; set; } = 2;

    /// <summary>Rounds played, with room 1 at index 0, as in the three counters that follow.</summary>
    public int[] KenoTotalPlay { get; } = new int[18];

    public int[] SlotTotalPlay { get; } = new int[4];

    public int[] ScratchTotalPlay { get; } = new int[4];

    public int[] VideoPokerTotalPlay { get; } = new int[4];

    public string KenoSheetButton01 { get; set; } = "60,20,12,4,38,42,64,22,75,56,";

    public string KenoSheetButton06 { get; set; } = "9,15,16,35,45,46,49,64,73,";

    public int KenoSheetButton07 { get; set; } = 1;

    public int KenoSheetButton17 { get; set; } = 1;

    public string KenoSheetButton15 { get; set; } = "1,2,13,14,25,26,37,38,";

    /// <summary>Room 5's cards from the second on; its first is <see cref="KenoSheetButton01"/>.</summary>
    public string[] KenoSheetButton05 { get; } =
        ["14,17,20,35,41,43,44,49,52,65,", "16,17,20,22,53,59,61,65,70,77,", "4,8,10,14,27,44,47,53,68,72,"];

    /// <summary>Room 8's cards from the second on.</summary>
    public string[] KenoSheetButton08 { get; } =
    [
        "2,3,7,13,20,54,62,64,66,68,", "2,12,17,29,31,56,63,65,67,74,", "1,15,19,20,33,39,43,44,46,64,",
        .. Enumerable.Repeat("0,0,0,0,0,0,0,0,0,0,", 16),
    ];

    /// <summary>The suits of the last five double-up cards.</summary>
    public int[] VPCardRecordDU { get; } = [1, 2, 3, 4, 1];

    public int RouletteBetIndex { get; set; }

    // Choices that last for the run.
    public PokerMode PokerMode { get; set; } = PokerMode.JOKERS_WILD_MODE;

    public int PianoGameSpeed { get; set; }

    public int LobbyTab { get; set; }

    public int LobbyPage { get; set; }

    // What backend replies and pages tell the open scene.

    /// <summary>Signed in. A game that finds the network gone clears it, and the lobby then signs in again.</summary>
    public bool internet_connect { get; set; }

    /// <summary>0 before the first system info, 1 once it has come, 2 once the lobby has acted on it.</summary>
    public int check_version { get; set; }

    public bool SystemInfo_Finish { get; set; }

    public ReplyFlag reflash_cash { get; } = new();

    public ReplyFlag ReflashByBonusCash { get; } = new();

    public ReplyFlag ShowSpinPannel { get; } = new();

    public ReplyFlag ShowBankPannel { get; } = new();

    public ReplyFlag ShowHoldCollection { get; } = new();

    public ReplyFlag ShowBuyCollection { get; } = new();

    public ReplyFlag ShowSellCollection { get; } = new();

    public ReplyFlag reflash_rankdb { get; } = new();

    public ReplyFlag reflash_richdb { get; } = new();

    public ReplyFlag reflash_GetAnimal { get; } = new();

    public ReplyFlag reflash_GetAnimal_Room { get; } = new();

    public ReplyFlag reflash_GetSPGameCnt { get; } = new();

    public ReplyFlag reflash_GetJumpGameTime { get; } = new();

    public ReplyFlag reflash_GetSolitaireTime { get; } = new();

    public ReplyFlag reflash_GetMouseGameTime { get; } = new();

    public ReplyFlag reflash_GetDuckGameTime { get; } = new();

    internal BalanceLedger Ledger { get; }

    public FreeTurnState StateOf(FreeTurn turn) =>
        freeTurns.TryGetValue(turn.ElapsedKey, out var state) ? state : freeTurns[turn.ElapsedKey] = new FreeTurnState(clock);

    /// <summary>Keeps the win as the best one if it beats it.</summary>
    public void RecordWin(long amount, int hits)
    {
        if (amount > MAX_WIN_CASH)
        {
            (MAX_WIN_CASH, MAX_WIN_HIT) = (amount, hits);
        }
    }

    public void SaveAllDatas()
    {
        StoredSettings.Save(this, store);
        Ledger.Remember();
    }
}
