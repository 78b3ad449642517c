namespace Tivoran.Game.Core;

/// <summary>
/// The window's close button: it asks the quit question over whatever is open, as Escape does in the lobby, and the game ends only
/// on its OK, so that nothing it holds is lost unasked. The question stands until it is answered: a scene that replaces the others
/// takes it along, and it comes again over the next.
/// </summary>
public sealed class CloseRequest(Stage stage)
{
    private bool asked;
    private KenoPopupMgr? question;

    /// <summary>The host's close button. Pressed again while the question is up, it adds nothing.</summary>
    public void Ask() => asked = true;

    /// <summary>The player chose to stay, on any quit question.</summary>
    public void Withdraw() => asked = false;

    /// <summary>Once a frame; reads two fields unless the close button was pressed.</summary>
    internal void Update()
    {
        if (asked && question is not { HasEnded: false })
        {
            question = QuestionUp() ?? Open();
        }
    }

    /// <summary>One that Escape opened answers the close button too.</summary>
    private KenoPopupMgr? QuestionUp()
    {
        for (var i = stage.Scenes.Count - 1; i >= 0; i--)
        {
            if (stage.Scenes[i] is KenoPopupMgr { AsksToQuit: true } up)
            {
                return up;
            }
        }

        return null;
    }

    private KenoPopupMgr Open()
    {
        GameScene.Sound("Notice_Show");
        var opened = KenoPopupMgr.QuitQuestion();
        stage.LoadAdditive(opened);
        return opened;
    }
}
