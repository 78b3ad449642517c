namespace Tivoran.Game.Keno;

/// <summary>Where scenery shows, in a painter's coordinates: the whole screen, from its top left corner.</summary>
internal static class Places
{
    /// <summary>All that the header and the control bar leave uncovered.</summary>
    public static readonly SKRect Room = new(0, Header.Height - 4, Stage.Width, Stage.Height - ControlBar.Height + 4);

    /// <summary>Around the mascot.</summary>
    public static readonly SKRect Corner = new(0, Header.Height, 280, 210);

    public static readonly SKRect Tray = SKRect.Create(
        (Stage.Width / 2) + RoomView.Edge - BallTray.Width, (Stage.Height / 2) - RoomView.Top, BallTray.Width, BallTray.Height);

    /// <summary>The room's full width, between two heights.</summary>
    public static SKRect Band(float top, float bottom) => new(0, top, Stage.Width, bottom);

    /// <summary>The box of a node that lies on the stage.</summary>
    public static SKRect Of(Node node) =>
        SKRect.Create(((Stage.Width - node.Size.X) / 2) + node.X, ((Stage.Height - node.Size.Y) / 2) - node.Y, node.Size.X, node.Size.Y);
}
