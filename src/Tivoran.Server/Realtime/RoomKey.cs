namespace Tivoran.Server.Realtime;

/// <summary>What players are matched to a room by: only players of one version meet, at one stake, in rooms of one size.</summary>
internal readonly record struct RoomKey(string Version, float Stake, int MaxPlayers)
{
    /// <summary>A stake of -0 is the same as 0.</summary>
    public static RoomKey Of(string version, float stake, int maxPlayers) => new(version, stake == 0 ? 0 : stake, maxPlayers);
}
