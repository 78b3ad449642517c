using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;

namespace Tivoran.Game.Slots;

/// <summary>The measures that all five cabinets share, and their common parts.</summary>
internal static class Cabinet
{
    public const float ReelWidth = 150;
    public const float RowHeight = 138;
    public const float Corner = 26;

    public static readonly SKRect Body = new(200, 80, 1080, 606);
    public static readonly SKRect Window = SKRect.Create(265, 144, SymbolGrid.Reels * ReelWidth, SymbolGrid.Rows * RowHeight);

    /// <summary>The recess that holds the reels and, on either side of them, the line markers.</summary>
    public static readonly SKRect Well = SKRect.Inflate(Window, 41, 4);

    /// <summary>Measured from the middle of the window, y up.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * ReelWidth, (row - 1) * RowHeight);

    public static void CastShadow(this SKCanvas canvas) => canvas.Box(SKRect.Inflate(Body, 4, 4), Corner, Solid(0xA0000000).Blur(12));

    public static void Reels(this SKCanvas canvas, uint well, uint edge, uint middle, SKPaint rim)
    {
        canvas.Box(SKRect.Inflate(Well, 2, 2), 14, Solid(0x90000000).Stroke(6));
        canvas.Box(Well, 12, Solid(well));
        for (var reel = 0; reel < SymbolGrid.Reels; reel++)
        {
            var drum = SKRect.Create(Window.Left + (reel * ReelWidth) + 2, Window.Top, ReelWidth - 4, Window.Height);
            canvas.Box(drum, 6, Vertical(drum.Top, drum.Bottom, edge, middle, middle, middle, edge));
            canvas.Box(drum, 6, Across(drum.Left, drum.Right, 0x38000000, 0, 0, 0, 0, 0, 0, 0x38000000));
            canvas.Box(drum, 6, Solid(0x40FFFFFF).Stroke(1));
        }

        canvas.Box(Well, 12, rim.Stroke(4));
    }

    /// <summary>A band along the top of the cabinet with a ragged lower edge, as snow or slime lies.</summary>
    public static string Drift(int seed, float shortest, float longest)
    {
        var random = new Jitter(seed);
        const int Lobes = 32;
        var lobe = (Body.Width + 12) / Lobes;
        var path = $"M{Body.Left - 6} {Body.Top + 14}q-2-22 26-22H{Body.Right - 20}q28 0 26 22v-4";
        for (var i = 0; i < Lobes; i++)
        {
            var drop = random.Range(shortest, i is < 3 or >= Lobes - 3 ? longest * 2.4f : longest);
            path += $"c{-lobe * 0.4f} 0 {-lobe * 0.15f} {drop} {-lobe / 2} {drop}s{-lobe * 0.1f} {-drop} {-lobe / 2} {-drop}";
        }

        return path + "z";
    }
}
