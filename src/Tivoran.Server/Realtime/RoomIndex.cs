namespace Tivoran.Server.Realtime;

/// <summary>The rooms that take newcomers, by what they are matched on and oldest first, so that finding one costs the same however many there are.</summary>
internal sealed class RoomIndex
{
    private static readonly Comparer<Room> ByAge = Comparer<Room>.Create((one, other) => one.Number.CompareTo(other.Number));

    private readonly Dictionary<RoomKey, SortedSet<Room>> open = [];

    public Room? Oldest(RoomKey key) => open.GetValueOrDefault(key)?.Min;

    /// <summary>Lists the room or takes it off, as it now takes newcomers or not.</summary>
    public void Update(Room room)
    {
        if (room.TakesNewcomers)
        {
            if (!open.TryGetValue(room.Key, out var rooms))
            {
                open[room.Key] = rooms = new SortedSet<Room>(ByAge);
            }

            rooms.Add(room);
        }
        else if (open.GetValueOrDefault(room.Key) is { } rooms && rooms.Remove(room) && rooms.Count == 0)
        {
            open.Remove(room.Key);
        }
    }
}
