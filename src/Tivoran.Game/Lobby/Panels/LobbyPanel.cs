namespace Tivoran.Game.Lobby;

/// <summary>A dialog of the lobby's own. It is in the scene only while it is open, and its timers run only then.</summary>
internal abstract class LobbyPanel : Dialog
{
    /// <param name="scenery">Fills the pane, under the title.</param>
    protected LobbyPanel(LobbyMgr lobby, string title, float width, float height, Theme? theme = null, Action<SKCanvas>? scenery = null)
        : base(title, width, height, theme: theme)
    {
        Lobby = lobby;
        if (scenery is not null)
        {
            var ribbon = Body.Children[^1];
            Body.Add(new Sprite(new Art(width, height, canvas => PaintFramed(canvas, SKRect.Create(width, height), scenery), scenery)));
            ribbon.BringToFront();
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

    private static void PaintFramed(SKCanvas canvas, SKRect box, Action<SKCanvas> scenery)
    {
        using (new SKAutoCanvasRestore(canvas))
        using (var outline = new SKRoundRect(box, 26))
        {
            canvas.ClipRoundRect(outline, antialias: true);
            scenery(canvas);
        }

        canvas.DrawGoldFrame(box, 25, 4);
    }
}
