/*
 * Moves the player's settings between CommonMgr and the settings store in one pass that works both
 * ways. Visit hands each current value with its key to Text or Number and assigns back what
 * returns. When loading, that is the stored value if it is usable; when saving, the value is
 * written to the store and comes back as it was, so the assignment changes nothing.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <summary>Which key holds which of the player's settings. One list serves loading and saving; the credits are the ledger's.</summary>
internal sealed class StoredSettings(ISettingsStore store, bool loading)
{
    /// <summary>
    /// Leaves 47,483,647 below the int limit, so a loaded counter can go on rising without
    /// overflow. A stored 2,100,000,001 is rejected, not clamped, and the current count stays.
    /// </summary>
    private const int LargestCounter = 2_100_000_000;

    public static void Load(CommonMgr player, ISettingsStore store) => new StoredSettings(store, loading: true).Visit(player);

    public static void Save(CommonMgr player, ISettingsStore store) => new StoredSettings(store, loading: false).Visit(player);

    private void Visit(CommonMgr player)
    {
        // The backend would refuse to sign in a name that it cannot keep.
        player.USER_NAME = Text("USER_NAME_KEY", player.USER_NAME) is var name && PlayerName.IsValid(name) ? name : player.USER_NAME;
        player.ChipUnit = Number("CHIP_UNIT_KEY", player.ChipUnit);
        player.KenoGameSpeed = Number("KENO_GAME_SPEED_KEY", player.KenoGameSpeed, 0, 2);
        player.MenuMusic = Number("MENU_MUSIC_KEY", player.MenuMusic, 0, 1);
        player.MenuSound = Number("MENU_SOUND_KEY", player.MenuSound, 0, 1);
        player.VideoPokerSpeed = Number("VIDEOPOKER_SPEED_KEY", player.VideoPokerSpeed);
        player.VideoPokerCardType = Number("VIDEOPOKER_CARDTYPE_KEY", player.VideoPokerCardType);
        player.BingoSpeed = Number("BINGO_SPEED_KEY", player.BingoSpeed);
        player.BingoMusic = Number("BINGO_MUSIC_KEY", player.BingoMusic);
        player.BingoCaller = Number("BINGO_CALLER_KEY", player.BingoCaller);
        player.BingoTicketPrice = Number("BINGO_TICKET_PRICE_KEY", player.BingoTicketPrice);
        player.RouletteBetIndex = Number("ROULETTE_BET_INDEX_KEY", player.RouletteBetIndex);
        player.KenoSheetButton01 = Text("KENO_SHEET_BUTTON01_KEY", player.KenoSheetButton01);
        player.KenoSheetButton06 = Text("KENO_SHEET_BUTTON06_KEY", player.KenoSheetButton06);
        player.KenoSheetButton07 = Number("KENO_SHEET_BUTTON07_KEY", player.KenoSheetButton07);
        player.KenoSheetButton15 = Text("KENO_SHEET_BUTTON15_KEY", player.KenoSheetButton15);
        player.KenoSheetButton17 = Number("KENO_SHEET_BUTTON17_KEY", player.KenoSheetButton17);
        Each(player.chipBet, (n, bet) => Number($"CHIP_BET{n}_KEY", bet));
        // Each counts from 1 and this adds one more, so element 0 is kept under
        // KENO_SHEET_BUTTON05_2_KEY, whereas chipBet starts at CHIP_BET1_KEY. Renumbering would
        // detach what players have already stored.
        Each(player.KenoSheetButton05, (n, sheet) => Text($"KENO_SHEET_BUTTON05_{n + 1}_KEY", sheet));
        Each(player.KenoSheetButton08, (n, sheet) => Text($"KENO_SHEET_BUTTON08_{n + 1}_KEY", sheet));
        Each(player.VPCardRecordDU, (n, suit) => Number($"VP_CARD{n}_RECODE_DU_KEY", suit, 1, 4));
        Counters("KENO", player.KenoTotalPlay);
        Counters("SLOT", player.SlotTotalPlay);
        Counters("SCRATCH", player.ScratchTotalPlay);
        Counters("VIDEOPOKER", player.VideoPokerTotalPlay);
    }

    private static void Each<T>(T[] values, Func<int, T, T> visit)
    {
        for (var i = 0; i < values.Length; i++)
        {
            // Written back in place, so the array's length decides how many keys are visited.
            values[i] = visit(i + 1, values[i]);
        }
    }

    private void Counters(string game, int[] counters) =>
        Each(counters, (n, count) => Number($"{game}_TOTAL_PLAY{n:00}_KEY", count, max: LargestCounter));

    private string Text(string key, string value)
    {
        if (loading)
        {
            // A key that the store lacks leaves the player's present value as the default.
            return store.GetString(key) ?? value;
        }

        store.SetString(key, value);
        return value;
    }

    /// <summary>
    /// Text that is no whole number or lies out of range yields the current value: a stored "3" for
    /// KenoGameSpeed, limited to 0 to 2, is ignored. When saving, Text has written the value before
    /// this check, so the range holds back only what is loaded.
    /// </summary>
    private int Number(string key, int value, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(key, value.ToString()), out var stored) && stored >= min && stored <= max ? stored : value;
}
