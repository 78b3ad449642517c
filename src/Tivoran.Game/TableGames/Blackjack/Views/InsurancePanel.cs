namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>The insurance or even-money question. It stands to one side, so that both hands stay in sight.</summary>
public sealed class InsurancePanel : Dialog
{
    private readonly Label question;

    public InsurancePanel(Action yes, Action no)
        : base("DEALER'S ACE", 470, 230, theme: TableArt.Theme)
    {
        Body.Position = new Vector2(-370, 30);
        question = Body.Add(new Label("", Styles.White(32), 420), 0, 28);
        Body.Add(ButtonFor(Choice.GoAhead, Translations.Yes, yes, 170, 64, 30), 98, -54);
        Body.Add(ButtonFor(Choice.BackOut, Translations.No, no, 170, 64, 30), -98, -54);
    }

    public void Ask(bool evenMoney)
    {
        question.Text = evenMoney ? Translations.EvenMoney : Translations.Insurance;
        Show();
    }
}
