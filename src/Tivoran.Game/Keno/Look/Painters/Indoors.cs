namespace Tivoran.Game.Keno;

/// <summary>Walls, floors and hangings.</summary>
internal static class Indoors
{
    /// <summary>Bricks, boards or wickerwork: staggered courses of pieces, no two of the same shade.</summary>
    public static void DrawCourses(this SKCanvas canvas, SKRect box, float length, float height, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        using var paint = Brush.Solid(colour.Darker(0.4f));
        canvas.DrawRect(box, paint);
        var jitter = new Jitter(3);
        for (var row = 0; row * height < box.Height; row++)
        {
            for (var x = box.Left - (row % 2 * length / 2); x < box.Right; x += length)
            {
                var (y, shade) = (box.Top + (row * height), colour.Darker(jitter.Range(0, 0.16f)));
                paint.Color = shade;
                canvas.DrawRect(x, y, length - 2, height - 2, paint);
                paint.Color = shade.Lighter(0.16f);
                canvas.DrawRect(x, y, length - 2, 2, paint);
            }
        }
    }

    public static void DrawCurtain(this SKCanvas canvas, SKRect box, SKColor colour)
    {
        const float Fold = 34;
        for (var x = box.Left; x < box.Right; x += Fold)
        {
            var velvet = Gradient.Across(x, x + Fold, colour.Darker(0.5f), colour.Brighter(0.08f), colour, colour.Darker(0.5f));
            canvas.DrawRoundRect(x, box.Top - 20, Fold + 1, box.Height + 20, Fold / 2, 8, velvet);
        }
    }

    /// <summary>A row of hanging flaps, in the colours by turns: an awning when they are round, a shop curtain when they are not.</summary>
    public static void DrawFlaps(this SKCanvas canvas, SKRect box, float width, float radius, params SKColor[] colours)
    {
        for (var flap = 0; flap * width < box.Width; flap++)
        {
            var (x, colour) = (box.Left + (flap * width), colours[flap % colours.Length]);
            canvas.DrawRoundRect(x, box.Top - radius + 4, width, box.Height + radius, radius, radius, Brush.Solid(SKColors.Black.Faded(0.2f)));
            canvas.DrawRoundRect(
                x, box.Top - radius, width, box.Height + radius, radius, radius,
                Brush.Vertical(box.Top, box.Bottom, colour.Darker(0.15f), colour));
        }
    }

    /// <summary>A shelf, a rail or the edge of a table.</summary>
    public static void DrawLedge(this SKCanvas canvas, SKRect box, SKColor colour)
    {
        canvas.DrawWash(box with { Top = box.Bottom, Bottom = box.Bottom + 10 }, SKColors.Black.Faded(0.35f), SKColors.Black.Faded(0));
        canvas.DrawWash(box, colour.Lighter(0.3f), colour, colour.Darker(0.3f));
    }

    /// <summary>Shelves up the ball tray, with two pictures on each from the top down.</summary>
    public static void DrawShelves(this SKCanvas canvas, SKColor colour, params string[] goods)
    {
        foreach (var (shelf, pair) in goods.Chunk(2).Index())
        {
            var y = Places.Tray.Top + ((shelf + 1) * (Places.Tray.Height - 14) * 2 / goods.Length);
            canvas.DrawLedge(Places.Tray with { Top = y, Bottom = y + 9 }, colour);
            canvas.DrawProps((pair[0], Places.Tray.MidX - 45, y - 32, 72), (pair[1], Places.Tray.MidX + 45, y - 32, 72));
        }
    }
}
