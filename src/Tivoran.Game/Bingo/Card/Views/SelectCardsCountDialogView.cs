/*
 * Offers each card count from 1 to TableLayout.MostCards and passes the picked one to the
 * callback. The scene's callback, not this code, hides the dialog.
 */
namespace Tivoran.Game.Bingo;

public sealed class SelectCardsCountDialogView : Dialog
{
    public SelectCardsCountDialogView(Theme theme, Action<int> selected, Action leave)
        : base("HOW MANY CARDS?", 980, 380, leave, theme)
    {
        var row = Body.Add(new Node(), 0, 22);
        foreach (var count in Enumerable.Range(1, TableLayout.MostCards))
        {
            row.Add(new CardCountChoice(count, theme, () => selected(count)));
        }

        Body.Add(new Label("Just for fun: daub your own cards, with no credits staked or won.", Styles.Body(23)), 0, -134);
    }
}
