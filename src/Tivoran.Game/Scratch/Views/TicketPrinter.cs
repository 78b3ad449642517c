/*
 * Paints the two pictures that a ticket is made of, as Art whose painting is done by PaintCard and
 * PaintFoil. The card is laid out in card pixels, then shifted so that its boxes are drawn in
 * cover pixels; the foil is drawn in cover pixels from the start. Both take their shapes from
 * Windows and the kind's areas, which makes the foil fit the boxes when it is centred on
 * CoverCentre. Windows joins boxes into blocks by comparing their tops exactly, so boxes of one
 * row need the same Top.
 */
using System.Drawing;
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>Paints what all tickets of a kind have in common: the card, and the foil over its boxes.</summary>
internal sealed class TicketPrinter(TicketDesign design, TicketKind kind)
{
    private const float Width = TicketDesign.Width;
    private const float Height = TicketDesign.Height;
    private const float StubTop = Height - 50;

    private static readonly SKColor Paper = 0xFFFFFAEC;

    public Art Card => new(Width, Height, PaintCard, design, bleed: 14);

    public Art Foil => new(kind.Cover.Width, kind.Cover.Height, PaintFoil, design);

    private SKColor Deep => design.Theme.Colour.Mix(Palette.Ink, 0.55f);

    /// <summary>Rows of boxes that begin at the same edge lie under one piece of foil.</summary>
    private IEnumerable<SKRect> Windows =>
        from box in kind.Areas
        group box by kind.Areas.First(first => first.Top == box.Top).Left into block
        select ToRect(block.Aggregate(RectangleF.Union));

    private static SKRect ToRect(RectangleF box) => new(box.Left, box.Top, box.Right, box.Bottom);

    private void PaintCard(SKCanvas canvas)
    {
        canvas.DrawRoundRect(2, 6, Width - 4, Height - 4, 14, 14, Brush.Solid(SKColors.Black.Faded(0.6f)).Stroke(8).Blur(3));
        canvas.DrawRoundRect(0, 0, Width, Height, 14, 14, Brush.Solid(Paper));
        // Runs from 28 to 532, which makes 29 holes down each side.
        for (var y = 28f; y < Height - 20; y += 18)
        {
            // The perforation along which it was torn from the roll.
            canvas.DrawCircle(0, y, 5, Brush.Solid(design.Theme.Dark));
            canvas.DrawCircle(Width, y, 5, Brush.Solid(design.Theme.Dark));
        }

        // Keeps what follows inside the torn edge, leaving a rim of bare paper. It must come after
        // the shadow, paper and holes, which reach outside it.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(11, 9, Width - 11, Height - 8), 9), antialias: true);
        PaintGround(canvas);
        design.Illustrate(canvas);
        PaintStub(canvas);

        var title = Styles.Title(design.TitleAt.Size);
        // The title is drawn twice: first with a paper outline and the shadow, then with a dark
        // outline over it and no second shadow.
        canvas.DrawLabel(design.Title, title with { Outline = Paper, OutlineWidth = 0.13f }, design.TitleAt.X, design.TitleAt.Y);
        canvas.DrawLabel(design.Title, title with { Outline = Deep, Shadow = 0 }, design.TitleAt.X, design.TitleAt.Y);
        var rule = design.RuleBox;
        canvas.DrawRoundRect(rule, 14, 14, Brush.Solid(Deep.Faded(0.9f)));
        canvas.DrawGoldFrame(rule, 13, 2);
        canvas.DrawLabel(design.Rule, new TextStyle(Font.Heavy, 22, Paper), rule.MidX, rule.MidY, rule.Width - 24, wrap: true);

        // Moves the origin to the cover's top left corner; a cover 400 wide centred at 655 starts
        // at 455. Nothing moves it back, so painting in card pixels must come before this.
        canvas.Translate(design.CoverCentre.X - (kind.Cover.Width / 2f), design.CoverCentre.Y - (kind.Cover.Height / 2f));
        PaintBoxes(canvas);
    }

    private void PaintGround(SKCanvas canvas)
    {
        var (colour, focus) = (design.Theme.Colour, design.Focus);
        canvas.DrawPaint(Brush.Radial(focus.X, focus.Y, Width * 0.75f, colour.Brighter(0.3f), colour, colour.Mix(Palette.Ink, 0.3f)));
        canvas.DrawRays(focus.X, focus.Y, Width, 24, Brush.Solid(SKColors.White.Faded(0.1f)));
        using var halftone = Brush.Solid(Palette.Gold.Faded(0.2f));
        for (var row = 0; row < 11; row++)
        {
            for (var x = row % 2 * 9f; x < Width; x += 18)
            {
                // Rows rise from the stub with shrinking dots, from a radius of 6.5 down to 1, and
                // odd rows shift by half a step. The row count and the shrinkage belong together:
                // a thirteenth row would have a negative radius.
                canvas.DrawCircle(x, StubTop - (row * 11), 6.5f - (row * 0.55f), halftone);
            }
        }
    }

    private void PaintStub(SKCanvas canvas)
    {
        // The height reaches past the card's bottom, where the clip cuts it off.
        canvas.DrawRect(0, StubTop, Width, Height, Brush.Solid(design.HasDarkStub ? Deep : Paper));
        canvas.DrawRect(0, StubTop - 3, Width, 4, Brush.Solid(Palette.Gold));
        using var bars = Brush.Solid(design.HasDarkStub ? Paper : Palette.Ink);
        var jitter = new Jitter(design.Title.Length);
        for (var x = Width - 226; x < Width - 32;)
        {
            // Cut to whole steps, so bars are multiples of 1.5 wide and gaps multiples of 2. The
            // lower bound of 1 keeps x growing, which ends the loop.
            var thickness = 1.5f * (int)jitter.Range(1, 4);
            canvas.DrawRect(x, StubTop + 9, thickness, 28, bars);
            x += thickness + (2 * (int)jitter.Range(1, 3));
        }
    }

    private void PaintBoxes(SKCanvas canvas)
    {
        // All windows go first, since a window spans the gaps between its boxes and would paint
        // over boxes already drawn.
        foreach (var window in Windows)
        {
            canvas.DrawRoundRect(SKRect.Inflate(window, 8, 8), 13, 13, Brush.Solid(Deep));
            canvas.DrawGoldFrame(SKRect.Inflate(window, 6, 6), 10, 4);
            canvas.DrawRoundRect(window, 5, 5, Brush.Solid(design.Theme.Colour.Lighter(0.72f)));
        }

        foreach (var box in kind.Areas.Select(ToRect))
        {
            canvas.DrawRoundRect(SKRect.Inflate(box, -3, -3), 8, 8, Brush.Vertical(box.Top, box.Bottom, SKColors.White, Paper));
        }
    }

    private void PaintFoil(SKCanvas canvas)
    {
        var (foil, size) = (design.Foil, kind.Cover);
        // The gradient spans the whole cover, so the sheen runs on from one window to the next.
        using var metal = Brush.Linear(
            default, new(size.Width * 0.8f, size.Height),
            foil.Darker(0.12f), foil.Lighter(0.6f), foil, foil.Darker(0.18f), foil.Lighter(0.45f), foil.Darker(0.1f));
        foreach (var window in Windows)
        {
            canvas.DrawRoundRect(window, 5, 5, metal);
        }

        // SrcATop colours only where foil already lies, so the streaks must follow the windows and
        // the gaps between them stay transparent.
        using var grain = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        var jitter = new Jitter();
        for (var y = 0f; y < size.Height; y += 1.5f)
        {
            grain.Color = SKColors.White.Faded(jitter.Range(0, 0.14f));
            canvas.DrawRect(jitter.Range(-0.5f, 0.6f) * size.Width, y, size.Width * 0.9f, 1, grain);
        }

        // Turns a picture into shades of the foil, so that it looks pressed into it.
        float[] Shade(byte level) => [0.22f, 0.42f, 0.08f, 0, (level / 255f) - 0.5f];
        // Each channel takes 0.72 of the picture's brightness plus the foil's level less 0.5. A
        // grey of about 0.69 thus gives the foil's own colour, lighter parts come out lighter and
        // darker ones darker.
        using var relief = SKColorFilter.CreateColorMatrix([.. Shade(foil.Red), .. Shade(foil.Green), .. Shade(foil.Blue), 0, 0, 0, 0.9f, 0]);
        using var stamp = new SKPaint { ColorFilter = relief };
        foreach (var box in kind.Areas.Select(ToRect))
        {
            var groove = SKRect.Inflate(box, -5, -5);
            var lip = groove with { Location = groove.Location + new SKPoint(0, 1.5f) };
            canvas.DrawRoundRect(lip, 9, 9, Brush.Solid(SKColors.White.Faded(0.6f)).Stroke(1.5f));
            canvas.DrawRoundRect(groove, 9, 9, Brush.Solid(foil.Darker(0.35f).Faded(0.7f)).Stroke(1.5f));
            // A box more than twice as wide as it is high gets the word in place of the stamp: 200
            // by 80 does, 160 by 80 doesn't.
            if (box.Width > 2 * box.Height)
            {
                canvas.DrawLabel("PRIZE", Styles.Plain(40, SKColors.White.Faded(0.7f)), box.MidX, box.MidY + 2);
                canvas.DrawLabel("PRIZE", Styles.Plain(40, foil.Darker(0.35f)), box.MidX, box.MidY);
            }
            else
            {
                canvas.DrawPicture(design.Stamp, box.MidX, box.MidY, box.Height * 0.68f, paint: stamp);
            }
        }
    }
}
