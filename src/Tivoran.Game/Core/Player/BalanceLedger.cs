using System.Buffers.Binary;

namespace Tivoran.Game.Core;

/// <summary>Knows how the player's balance stands to the server's, also across restarts, so that neither overwrites news in the other.</summary>
internal sealed class BalanceLedger
{
    private const string CreditsKey = "CREDITS_KEY";
    private const string UnsentKey = "CREDITS_UNSENT_KEY";
    private const string BaseKey = "CREDITS_BASE_KEY";

    private readonly CommonMgr player;
    private readonly ISettingsStore store;

    /// <summary>The balance that both sides last agreed on. None while a post is owed that may or may not have arrived.</summary>
    private long? agreed;

    public BalanceLedger(CommonMgr player, ISettingsStore store)
    {
        (this.player, this.store) = (player, store);
        var stored = Decode(store.GetString(CreditsKey));
        player.Credits = stored ?? 0;

        // A missing or damaged balance says nothing of the server's good one: only what is won on top of it counts.
        var unread = stored >= 0 ? Decode(store.GetString(BaseKey)) : player.Credits;
        MustRead = unread is not null;
        agreed = unread ?? (store.GetInt(UnsentKey) == 1 ? null : stored);
    }

    public bool IsUnsent => Balance != agreed;

    /// <summary>Whether the balance last remembered has reached the disk.</summary>
    public bool IsKept => store.IsOnDisk(CreditsKey);

    public static bool HasBalance(ISettingsStore store) => store.GetString(CreditsKey) is not null;

    /// <summary>The server may hold credits that this device has not heard of, so a post now could undo them.</summary>
    public bool MustRead { get; private set; }

    private long Balance => player.Credits + player.CreditsOnTable;

    public void Remember()
    {
        store.SetString(CreditsKey, Encode(Balance));
        store.SetInt(UnsentKey, IsUnsent ? 1 : 0);
        if (MustRead && agreed is { } basis)
        {
            store.SetString(BaseKey, Encode(basis));
        }
        else
        {
            store.Delete(BaseKey);
        }

        store.Flush();
    }

    /// <returns>The balance to post.</returns>
    public long BeginPost()
    {
        agreed = null;
        Remember();
        return Balance;
    }

    /// <summary>The server is about to be asked to move credits itself.</summary>
    public void BeginExchange()
    {
        MustRead = true;
        Remember();
    }

    public void Acknowledge(long? onServer)
    {
        (agreed, MustRead) = (onServer, false);
        Remember();
    }

    /// <summary>The server's account is new and knows nothing of the old one: the balance kept here, if one was, is owed to it.</summary>
    public void OweToNewAccount()
    {
        if (Decode(store.GetString(CreditsKey)) >= 0)
        {
            (agreed, MustRead) = (null, false);
            Remember();
        }
    }

    /// <summary>Takes the server's balance, keeping whatever was won or staked here since. A balance that is still owed stands.</summary>
    public void Adopt(long reported)
    {
        player.Credits = Math.Max(0, player.Credits + (reported - (agreed ?? reported)));
        Acknowledge(reported);
    }

    /// <summary>Follows a change that the server has made itself.</summary>
    public void Shift(long change)
    {
        player.Credits = Math.Max(0, player.Credits + change);
        Acknowledge(agreed + change);
    }

    private static string Encode(long amount)
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, amount);
        return Convert.ToBase64String(bytes);
    }

    private static long? Decode(string? text)
    {
        Span<byte> bytes = stackalloc byte[64];
        return Convert.TryFromBase64String(text ?? "", bytes, out var length) && length >= sizeof(long)
            ? BinaryPrimitives.ReadInt64LittleEndian(bytes)
            : null;
    }
}
