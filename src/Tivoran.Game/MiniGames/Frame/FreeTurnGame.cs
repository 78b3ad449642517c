namespace Tivoran.Game.MiniGames;

/// <summary>A mini-game that can be started once each cool-down.</summary>
public abstract class FreeTurnGame : MiniGameScene
{
    protected FreeTurnGame(MiniGame terms)
        : base(terms) => FreeButton = new FreeTurnButton(terms, ClickedFreeButton);

    /// <summary>For the game to place.</summary>
    protected FreeTurnButton FreeButton { get; }

    protected FreeTurnState Turn => Common.StateOf(Terms.Turn);

    protected override void Start()
    {
        if (!Turn.IsKnown)
        {
            AskBehindMark(Data.Get_TZ_Time(Terms.Turn));
        }
    }

    protected abstract void StartFreeGame();

    protected virtual void ClickedFreeButton() => WhenOnline(() =>
    {
        if (FreeButton.Countdown.IsReady)
        {
            FreeButton.Countdown.Take();
            StartFreeGame();
        }
        else
        {
            Notice(Terms.NotReadyText);
        }
    });

    /// <summary>Answers a start or buy button: goes on only if the server can be reached and has told what is due.</summary>
    protected void WhenOnline(Action proceed)
    {
        if (!Terms.StartsSilently)
        {
            Sound("ButtonClick");
        }

        if (Turn.IsKnown && !Terms.Probes)
        {
            Finish(CheckNetwork());
            return;
        }

        Loading.Show();
        var asked = Turn.IsKnown ? Data.Probe() : Data.Get_TZ_Time(Terms.Turn);
        Ask(asked, failed: () => Finish(false, asked.Trouble), answered: () => Finish(true));

        void Finish(bool online, string? trouble = null)
        {
            Loading.Hide();
            if (online)
            {
                proceed();
            }
            else
            {
                ShowFailure(trouble, signsOut: true);
            }
        }
    }
}
