namespace Tivoran.Game.Keno;

/// <summary>The count of automatic rounds and the menu that sets it.</summary>
internal sealed class AutoPlay
{
    private readonly AutoPlayMenu menu;
    private readonly Action changed;

    public AutoPlay(AutoPlayMenu menu, Action<int> chosen, Action changed)
    {
        (this.menu, this.changed) = (menu, changed);
        menu.Chosen = rounds =>
        {
            chosen(rounds);
            CloseMenu();
        };
    }

    /// <summary>Counting the round under way; 0 when it is off.</summary>
    public int RoundsLeft { get; set; }

    public bool IsChoosing => menu.Visible;

    public void OpenMenu()
    {
        GameScene.Sound("ButtonClick");
        menu.PopIn(0.18f, from: 0.6f);
        changed();
    }

    public void CloseMenu()
    {
        menu.Visible = false;
        changed();
    }
}
