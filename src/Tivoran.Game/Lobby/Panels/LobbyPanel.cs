namespace Tivoran.Game.Lobby;

/// <summary>A dialog of the lobby's own. It is in the scene only while it is open, and its timers run only then.</summary>
internal abstract class LobbyPanel : Dialog
{
    private const float LargeWidth = 1000;

    protected LobbyPanel(LobbyMgr lobby, string title, float width, float height, Action<SKCanvas>? scenery = null)
        : base(title, width, height, scenery: scenery)
    {
        Lobby = lobby;
        if (width >= LargeWidth)
        {
            // Little of the lobby would show around it, so the lobby fades out and need not be drawn.
            Shade = Theme.Default.Dark;
        }

        Exit = Body.Add(GlossButton.Close(CloseWithClick), (width / 2) - 16, (height / 2) - 16);
    }

    protected LobbyMgr Lobby { get; }

    protected CommonMgr Common => Lobby.Common;

    protected Button Exit { get; }

    protected Scheduler Timers { get; private set; } = new();

    public virtual void Open()
    {
        Lobby.Panels.Add(Lobby.Add(this));
        Show();
    }

    public void OpenWithClick()
    {
        GameScene.Sound("ButtonClick");
        Open();
    }

    /// <summary>Finishes at once what must not be lost: the panel is closing, or the lobby is.</summary>
    public virtual void Settle()
    {
    }

    protected virtual void Close()
    {
        Settle();
        Timers = new Scheduler();
        Lobby.Panels.Remove(this);
        Hide();
        Remove();
    }

    protected void CloseWithClick()
    {
        GameScene.Sound("ButtonClick");
        Close();
    }

    protected override void Update(float seconds) => Timers.Advance(seconds);
}
