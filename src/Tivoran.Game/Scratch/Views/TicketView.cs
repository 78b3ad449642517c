/*
 * Shows a scratch ticket and carries out the strokes, the reveal and the change to the next
 * ticket. The printed boxes lie under the foil in the same cover node, so erasing foil uncovers
 * them. ResetTicket comes before DrawScratchSymbols, because it clears the old boxes and settles
 * the ink that the new ones are given; Rub and Reveal then work on that ticket. Strokes and box
 * areas are in cover pixels, from the top left with y down, while nodes are placed from the centre
 * with y up, so positions pass through OnCard or OnFoil.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>The ticket on the table: its card, what is printed in its boxes, and the foil over them.</summary>
public sealed class TicketView : Node
{
    /// <summary>With its soft edge, this rubs away what <see cref="Scratching"/> counts as clear.</summary>
    private const float BrushRadius = 42;

    private readonly TicketDesign design;
    private readonly Node boxes;
    private readonly ErasablePicture foil;
    private readonly Node hint;
    private readonly Particles crumbs;
    private readonly Sprite coin;
    private readonly Label number;
    private readonly Label topPrize;
    /// <summary>
    /// Read only while DrawScratchSymbols builds the boxes, so a change does not recolour boxes
    /// already printed.
    /// </summary>
    private SKColor ink;

    internal TicketView(TicketDesign design, TicketKind kind)
    {
        (this.design, ink) = (design, design.FirstInk);
        var printer = new TicketPrinter(design, kind);
        Add(new Sprite(printer.Card));
        var numberStyle = new TextStyle(Font.Heavy, 20, design.HasDarkStub ? SKColors.Yellow : SKColors.Black);
        number = Add(new Label("", numberStyle, 250, Align.Left), OnCard(new SKPoint(26, 533)));
        topPrize = Add(new Label("", Styles.Outlined(28)), OnCard(design.TopPrizeAt));

        var cover = Add(new Node(), OnCard(design.CoverCentre));
        boxes = cover.Add(new Node());
        foil = cover.Add(new ErasablePicture(printer.Foil));
        hint = cover.Add(new Node { Visible = design.HasHint });
        hint.Add(new Sprite(KitArt.Gloss(264, 59, design.Theme.Colour, 29)));
        hint.Add(new Label("SCRATCH HERE", Styles.Outlined(30, design.Theme.Dark)), 0, 3);
        var crumb = new Art(10, 8, canvas => canvas.DrawShape("M0 3 6 0 10 4 4 8Z", Brush.Solid(design.Foil.Darker(0.2f))), design);
        crumbs = cover.Add(new Particles(new ParticleStyle(crumb) { Life = 0.6f, Speed = 190, Gravity = 900, Spin = 600, Area = new(60) }));
        coin = cover.Add(new Sprite(Pictures.Shadowed("coin", 74)) { Alpha = 0 });
        Hand = Add(new PointerArea(TicketDesign.Width, TicketDesign.Height) { Name = "Ticket" });
    }

    /// <summary>The colours in which amounts are printed.</summary>
    public static IReadOnlyList<SKColor> Inks { get; } = [0xFF800000, 0xFF808000, 0xFF800080, 0xFF808080, 0xFF008080, 0xFF000080];

    public PointerArea Hand { get; }

    public string Number { get => number.Text; set => number.Text = value; }

    /// <summary>The cover pixel under a point of the ticket.</summary>
    public Vector2 ToCover(Vector2 point) => ((point - OnCard(design.CoverCentre)) * new Vector2(1, -1)) + (foil.Size / 2);

    public Vector2 CoverToCanvas(Vector2 pixel) => foil.ToCanvas(OnFoil(pixel));

    public void ShowTopPrize(long amount) => topPrize.Text = $"WIN UP TO {Money.Format(amount)}!";

    /// <summary>
    /// Adds to whatever boxes are there, so the last ticket's must have been cleared first.
    /// </summary>
    public void DrawScratchSymbols(Ticket ticket)
    {
        foreach (var box in ticket.Boxes)
        {
            // A box is placed by its middle: an area with X 10 and width 60 gives 40.
            var middle = new Vector2(box.Area.X + (box.Area.Width / 2), box.Area.Y + (box.Area.Height / 2));
            boxes.Add(new BoxView(box, design.Symbols, ink), OnFoil(middle));
        }

        this.Pop(1.025f);
    }

    public void Rub(Vector2 from, Vector2 to)
    {
        hint.Visible = false;
        foil.Erase(OnFoil(from), OnFoil(to), BrushRadius);
        crumbs.Burst(2, OnFoil(to));
        (coin.Position, coin.Rotation, coin.Alpha) = (OnFoil(to) + new Vector2(14, 22), to.X * -0.2f, 1);
        // Each stroke makes the coin opaque again, and this delayed fade takes it away after the
        // last one.
        coin.FadeTo(0, 0.15f).Delay(0.15f);
    }

    /// <summary>Lights the winning boxes, and lifts what is left of the foil so that none of the result stays half hidden.</summary>
    public void Reveal(float seconds)
    {
        foil.FadeTo(0, seconds, Ease.Linear);
        FadeHighlights(1, seconds);
    }

    public void FadeHighlights(float alpha, float seconds)
    {
        // The cast throws on any other kind of node, so only BoxView may be added to the boxes
        // node.
        foreach (var box in boxes.Children.Cast<BoxView>())
        {
            box.FadeHighlight(alpha, seconds);
        }
    }

    public void ResetTicket(SKColor nextInk, string nextNumber)
    {
        ink = design.ChangesInk ? nextInk : ink;
        Number = nextNumber;
        hint.Visible = design.HasHint;
        boxes.Clear();
        foil.Restore();
        // Reveal fades the foil as a whole, so restoring its picture is not enough to make it
        // visible again.
        foil.Alpha = 1;
        this.PopIn(0.25f, from: 0.92f);
    }

    private static Vector2 OnCard(SKPoint point) => new(point.X - (TicketDesign.Width / 2), (TicketDesign.Height / 2) - point.Y);

    /// <summary>
    /// On a foil of 400 by 200, pixel (0, 0) becomes (-200, 100) and pixel (300, 150) becomes (100,
    /// -50).
    /// </summary>
    private Vector2 OnFoil(Vector2 pixel) => (pixel - (foil.Size / 2)) * new Vector2(1, -1);
}
