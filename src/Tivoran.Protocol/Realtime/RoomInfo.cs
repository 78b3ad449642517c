using System.Text.Json.Serialization;

namespace Tivoran.Protocol.Realtime;

/// <summary>A room at one moment. Newcomers are matched to it only while it is open, visible and not full.</summary>
/// <param name="Players">In the order of joining.</param>
public sealed record RoomInfo(
    string Name, float Stake, int MaxPlayers, bool IsOpen, bool IsVisible, int MasterId, IReadOnlyList<RoomPlayer> Players)
{
    [JsonIgnore]
    public RoomPlayer Master => Players.First(player => player.Id == MasterId);
}
