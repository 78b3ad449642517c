namespace Tivoran.Game.Kit;

/// <summary>A dialog that is a scene of its own, loaded over another. It closes itself.</summary>
public abstract class Page : GameScene
{
    private readonly Dialog dialog;

    protected Page(string title, float width, float height, bool closeButton = true, Theme? theme = null)
    {
        IgnoresTimeScale = true;
        dialog = Add(new Dialog(title, width, height, closeButton ? OnBack : null, theme));
        dialog.Show();
    }

    public override bool IsOpaque => dialog.IsOpaque;

    protected Node Body => dialog.Body;

    /// <summary>For a page that all but fills the screen: the scene below fades out, and is then not drawn at all.</summary>
    protected void HideSceneBelow() => dialog.Shade = Theme.Default.Dark;

    protected override void OnBack()
    {
        Sound("ButtonClick");
        Close();
    }
}
