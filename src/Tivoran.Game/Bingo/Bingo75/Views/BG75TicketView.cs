/*
 * Draws one BG75Ticket and its claim controls. Show reads the ticket afresh and changes nothing on
 * it, so it has to be called after each ball, item or claim. Announce is separate: it floats a
 * text over a square and returns the place, where the table can start its coins.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A card that marks itself, with its count of patterns and a hand that points at BINGO while a claim is waiting.</summary>
public sealed class BG75TicketView : LetteredCardView
{
    private readonly BG75Ticket ticket;
    private readonly Label prize;
    private readonly Label count;
    private readonly Node hand;

    public BG75TicketView(BG75Ticket ticket, int card, int cardCount)
        : base(card, cardCount)
    {
        this.ticket = ticket;
        Numbers.Enabled = false;
        var (width, unit) = (Shape.Size.X, MathF.Round(Shape.Size.X / 13));
        prize = Add(new Label("", Styles.White(unit), width * 0.26f), width * -0.34f, Shape.FootY + 1);
        var well = Add(new Sprite(KitArt.Well(unit + 8, unit + 8, unit)), (width / 2) - unit - 2, Shape.FootY);
        count = well.Add(new Label("", Styles.White(unit - 6)));
        var finger = new Sprite(Pictures.Shadowed("white-left-pointing-backhand-index", unit * 2));
        hand = Add(new Hover(finger, 6, 9) { Axis = Vector2.UnitX }, width * 0.27f, Shape.FootY);
        Show();
    }

    public void Show()
    {
        // Read live, so a pattern completed by an Extra Daub turns gold at once, while the count
        // and the hand wait for the next announcement.
        var winning = ticket.CompletePatterns.SelectMany(pattern => pattern).ToHashSet();
        foreach (var (index, square) in ticket.Squares.Index())
        {
            // The centre and Extra Daub squares are marked without a ball; a star covers them in
            // place of the usual mark.
            var isStar = index == CardGrid.Centre || square.Item == BG75Item.ExtraDaub;
            var isPinned = square.Item is BG75Item.CoinSquare or BG75Item.DoublePay;
            Squares[index].Show(square.Number, square.Marked && !isStar);
            Squares[index].Cover(isStar ? BG75Look.Star : null);
            Squares[index].Pin(isPinned ? BG75Look.Items[square.Item].Picture : null);
            // Gold wins over the item's colour when a pinned square is part of a complete pattern.
            Squares[index].Highlight(winning.Contains(index) ? Palette.Gold : isPinned ? Palette.Sky : null);
        }

        count.Text = $"{ticket.Announced}";
        // With two patterns announced and one claimed the hand shows; a claim brings both to two
        // and hides it.
        hand.Visible = Bingo.Enabled = ticket.CanClaim;
        // With no pattern PrizeFor would give -1, which is no row of the table.
        if (ticket.Announced > 0)
        {
            var row = BG75PayTable.PrizeFor(ticket.Announced);
            prize.Text = BG75PayTable.Prizes[row].Name;
            prize.Style = Styles.Outlined(prize.Style.Size) with { Fill = BG75Look.PrizeColours[row] };
        }
    }

    /// <summary>Lets a text rise from a square and fade.</summary>
    /// <returns>Where the square is on the canvas.</returns>
    public Vector2 Announce(string text, int square, float size)
    {
        var from = Shape.At(square);
        var label = new Label(text, Styles.Title(size), Shape.Size.X - 20);
        // How far the text's centre may move before it leaves the card: 50 for a text 200 wide in
        // a space of 300. A wider text gets 0 and stays centred, since Clamp throws when its
        // bounds are reversed.
        var reach = Math.Max(0, (Shape.Size.X - label.TextSize.X) / 2);
        Add(label, Math.Clamp(from.X, -reach, reach), from.Y).PopIn();
        label.MoveTo(label.Position + new Vector2(0, 36), 1.3f);
        // The fade ends at 1.4 seconds, just after the rise, and the label is then removed so that
        // old ones do not pile up.
        label.FadeTo(0, 0.3f).Delay(1.1f).Then(label.Remove);
        return ToCanvas(from);
    }
}
