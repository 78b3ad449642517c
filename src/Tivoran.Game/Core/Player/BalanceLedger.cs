using System.Buffers.Binary;

namespace Tivoran.Game.Core;

/// <summary>Knows whether the server has the player's balance, also across restarts, so that no reply can overwrite a newer one.</summary>
internal sealed class BalanceLedger
{
    private const string CreditsKey = "CREDITS_KEY";
    private const string UnsentKey = "CREDITS_UNSENT_KEY";

    private readonly CommonMgr player;
    private readonly ISettingsStore store;

    /// <summary>The balance that the server is known to hold.</summary>
    private long onServer;

    /// <summary>The server holds some other balance, or a post is out and may or may not arrive.</summary>
    private bool inDoubt;

    public BalanceLedger(CommonMgr player, ISettingsStore store)
    {
        (this.player, this.store) = (player, store);
        var stored = Decode(store.GetString(CreditsKey));
        onServer = player.Credits = stored ?? 0;

        // A damaged balance must never be sent over the server's good one.
        inDoubt = stored >= 0 && store.GetInt(UnsentKey) == 1;
    }

    public bool IsUnsent => inDoubt || Balance != onServer;

    private long Balance => player.Credits + player.CreditsOnTable;

    public void Remember()
    {
        Span<byte> bytes = stackalloc byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, Balance);
        store.SetString(CreditsKey, Convert.ToBase64String(bytes));
        store.SetInt(UnsentKey, IsUnsent ? 1 : 0);
        store.Flush();
    }

    /// <returns>The balance to post.</returns>
    public long BeginPost()
    {
        inDoubt = true;
        Remember();
        return Balance;
    }

    public void Acknowledge(long posted)
    {
        (onServer, inDoubt) = (posted, false);
        Remember();
    }

    /// <summary>Takes the server's balance, keeping whatever was won or staked here since the last post.</summary>
    public void Adopt(long reported)
    {
        player.Credits = Math.Max(0, player.Credits + (reported - onServer));
        Acknowledge(reported);
    }

    /// <summary>Follows a change that the server has made itself.</summary>
    public void Shift(long change) => Adopt(onServer + change);

    private static long? Decode(string? text)
    {
        Span<byte> bytes = stackalloc byte[64];
        return Convert.TryFromBase64String(text ?? "", bytes, out var length) && length >= sizeof(long)
            ? BinaryPrimitives.ReadInt64LittleEndian(bytes)
            : null;
    }
}
