/*
 * Fills the place of the tickets with a panel of their size and decides on each Show whether it is
 * seen. Whoever holds it reads Visible afterwards to hide or show the tickets.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>Stands in for the tickets while the player can only wait.</summary>
public sealed class RoomNotice : Node
{
    private readonly Label title;
    private readonly Label text;

    public RoomNotice(TemplateColor look)
    {
        Add(new Sprite(KitArt.Panel(TicketsView.Width, TicketsView.Height, look.Theme)));
        Add(new Spinner(KitArt.Rays(290, Palette.PaleGold.Faded(0.6f))), 0, 76);
        Add(new Hover(new Sprite(Pictures.Shadowed(look.Logo, 190)), 6), 0, 76);
        title = Add(new Label("", Styles.Title(50), 700), 0, -84);
        text = Add(new Label("", Styles.Body(25), 700), 0, -156);
    }

    public void Show(SharedRound round, bool hasTickets)
    {
        var isAborted = round.Phase == RoundPhase.Aborted;
        // A cancelled round is announced to everybody, a ready game only to a player without
        // tickets; one who has them must go on seeing them. The words are written even while the
        // notice is hidden.
        Visible = isAborted || (round.State.GameIsReady && !hasTickets);
        (title.Text, text.Text) = isAborted
            ? ("ROUND CANCELLED", "Too few players are left." + (hasTickets ? "\nYour tickets were refunded." : ""))
            : ("WAIT FOR THE NEXT GAME", "A round is under way.\nYou can buy tickets as soon as it ends.");
    }
}
