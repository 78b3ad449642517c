using Tivoran.Game.Kit.Cards;
using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>The blackjack table from above: carpet, padded rail, printed cloth, the dealer's tray and the discard holder.</summary>
public static class TableArt
{
    public static readonly Vector2 ShoeAt = new(455, 190);
    public static readonly Vector2 DiscardAt = new(-455, 190);
    public static readonly Vector2 BetAt = new(0, -196);
    public static readonly Vector2 SplitBetAt = new(320, -172);
    public static readonly Vector2 SeatAt = new(-320, -172);

    public const float ShoeAngle = -24;

    private const string Edge = "M-618-400V-90C-618 170-470 284 0 284S618 170 618-90V-400Z";

    // The lettering runs on circles round a point far behind the dealer.
    private const float PrintCentre = -1091;

    public static Theme Theme { get; } = new(0xFF9C1C3E) { Scenery = PaintTable };

    /// <summary>The shoe's hood; the top card shows at its open, lower end.</summary>
    public static Art ShoeHood { get; } = new(118, 104, PaintShoeHood, bleed: 14);

    private static void PaintTable(SKCanvas canvas)
    {
        canvas.Translate(Stage.Width / 2, Stage.Height / 2);
        PaintCarpet(canvas);
        canvas.Within(Edge, () =>
        {
            Felt.Paint(canvas, 0xFF149650, new SKPoint(0, -40), 740);
            PaintRules(canvas);
            PaintSpot(canvas, BetAt, "BET");
            PaintSpot(canvas, SplitBetAt, "SPLIT");
            PaintSpot(canvas, SeatAt, "");
            PaintTray(canvas);
            PaintHolder(canvas, DiscardAt, -ShoeAngle);
            PaintHolder(canvas, ShoeAt, ShoeAngle);
        });
        PaintRail(canvas);
    }

    private static void PaintCarpet(SKCanvas canvas)
    {
        canvas.Clear(0xFF430C22);
        for (var y = 0; y < 300; y += 30)
        {
            for (var x = -660 + (y % 60); x < 680; x += 60)
            {
                canvas.DrawShape($"M{x} {y - 22}l22 22-22 22-22-22Z", Brush.Solid(0x44E2AE3F).Stroke(1.5f));
                canvas.DrawCircle(x, y, 4, Brush.Solid(0xFF8C2340));
            }
        }
    }

    private static void PaintRail(SKCanvas canvas)
    {
        for (var width = 104; width > 66; width -= 5)
        {
            canvas.DrawShape(Edge, Brush.Solid(SKColors.Black.Faded(0.07f)).Stroke(width));
        }

        canvas.DrawShape(Edge, Brush.Solid(Felt.Brass[1]).Stroke(66));
        SKColor[] wood = [Felt.Wood.Darker(0.4f), Felt.Wood.Lighter(0.1f), Felt.Wood.Darker(0.4f)];
        canvas.DrawShape(Edge, Gradient.Across(-640, 640, wood).Stroke(62));

        // Ever narrower and lighter bands round off the padding.
        for (var width = 44; width > 0; width -= 4)
        {
            canvas.DrawShape(Edge, Brush.Solid(new SKColor(0xFF12080A).Mix(0xFF5A3A38, MathF.Sqrt(1 - (width / 44f)))).Stroke(width));
        }
    }

    private static void PaintRules(SKCanvas canvas)
    {
        PrintOnArc(canvas, "BLACKJACK PAYS 3 TO 2", Felt.Print(34, 0.9f), 1010);
        var dealerRule = $"Dealer must draw to {Dealer.StandsOn - 1} and stand on all {Dealer.StandsOn}s";
        PrintOnArc(canvas, dealerRule, new(Font.Body, 18, 0xCCFFFFFF), 1039);
        var (left, right) = (OnArc(1074, 19), OnArc(1074, -19));
        foreach (var (width, colour) in new[] { (38, Felt.Ink.Faded(0.75f)), (34, 0xFF0A5C32) })
        {
            canvas.DrawShape($"M{left.X} {left.Y}A1074 1074 0 0 0 {right.X} {right.Y}", Brush.Solid(colour).Stroke(width));
        }

        PrintOnArc(canvas, "★  INSURANCE  ★", Felt.Print(22, 0.85f), 1074, 12.5f);
        PrintOnArc(canvas, "★  EVEN MONEY  ★", Felt.Print(22, 0.85f), 1074, -12.5f);
    }

    private static SKPoint OnArc(float radius, float degrees) =>
        new(-radius * MathF.Sin(float.DegreesToRadians(degrees)), PrintCentre + (radius * MathF.Cos(float.DegreesToRadians(degrees))));

    private static void PrintOnArc(SKCanvas canvas, string text, TextStyle style, float radius, float degrees = 0)
    {
        var widths = text.Select(letter => new Label(letter.ToString(), style).TextSize.X + (style.Size / 16)).ToList();
        var along = -widths.Sum() / 2;
        foreach (var (letter, width) in text.Zip(widths))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(degrees - float.RadiansToDegrees((along + (width / 2)) / radius), 0, PrintCentre);
            canvas.DrawLabel(letter.ToString(), style, 0, PrintCentre + radius);
            along += width;
        }
    }

    private static void PaintSpot(SKCanvas canvas, Vector2 at, string caption)
    {
        canvas.DrawCircle(at.X, -at.Y, 36, Brush.Solid(SKColors.Black.Faded(0.16f)));
        canvas.DrawCircle(at.X, -at.Y, 36, Brush.Solid(Felt.Ink.Faded(0.85f)).Stroke(3));
        canvas.DrawCircle(at.X, -at.Y, 30, Brush.Solid(Felt.Ink.Faded(0.4f)).Stroke(1));
        canvas.DrawLabel(caption, Felt.Print(18, 0.7f), at.X, -at.Y);
    }

    private static void PaintTray(SKCanvas canvas)
    {
        var tray = new SKRect(-198, -330, 198, -258);
        canvas.DrawRoundRect(SKRect.Inflate(tray, 2, 4), 12, 12, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(4));
        canvas.DrawRoundRect(tray, 10, 10, Brush.Solid(0xFF1A1218));
        canvas.DrawRoundRect(tray, 10, 10, Brush.Solid(Felt.Brass[1]).Stroke(3));
        for (var roll = 0; roll < 12; roll++)
        {
            var (colour, left) = (BlackjackChips.All[roll / 2].Colour, tray.Left + 8 + (roll * 32));
            SKColor[] rounded = [colour.Darker(0.5f), colour.Lighter(0.2f), colour.Darker(0.5f)];
            for (var chip = 0; chip < 8; chip++)
            {
                var side = SKRect.Create(left, tray.Bottom - 11 - (chip * 5), 28, 4.3f);
                canvas.DrawRoundRect(side, 1.5f, 1.5f, Gradient.Across(left, side.Right, rounded));
                canvas.DrawRect(SKRect.Create(left + 3 + (((chip * 7) + (roll * 5)) % 17), side.Top, 5, 4.3f), Brush.Solid(0xDDFFFFFF));
            }
        }
    }

    private static void PaintHolder(SKCanvas canvas, Vector2 at, float degrees)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at.X, -at.Y);
        canvas.RotateDegrees(-degrees);
        var holder = SKRect.Inflate(SKRect.Empty, 57, 76);
        canvas.DrawRoundRect(SKRect.Inflate(holder, 4, 4), 14, 14, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(5));
        canvas.DrawRoundRect(holder, 12, 12, Brush.Vertical(holder.Top, holder.Bottom, Felt.Wood.Darker(0.7f), Felt.Wood.Darker(0.3f)));
        canvas.DrawRoundRect(holder, 12, 12, Brush.Vertical(holder.Top, holder.Bottom, Felt.Brass).Stroke(3));
    }

    private static void PaintShoeHood(SKCanvas canvas)
    {
        const string Hood = "M0 12Q0 0 12 0H106Q118 0 118 12V104H90C86 72 32 72 28 104H0Z";
        canvas.DrawShape(Hood, Brush.Solid(SKColors.Black.Faded(0.7f)).Stroke(6).Blur(4));
        canvas.DrawShape(Hood, Brush.Linear(new(0, 0), new(118, 60), Felt.Wood.Lighter(0.2f), Felt.Wood, Felt.Wood.Darker(0.5f)));
        canvas.DrawShape(Hood, Brush.Vertical(0, 104, Felt.Brass).Stroke(3));
        SuitArt.Draw(canvas, Suit.Spade, 59, 40, 46, Felt.Brass[3]);
    }
}
