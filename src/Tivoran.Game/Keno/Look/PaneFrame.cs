namespace Tivoran.Game.Keno;

/// <summary>What a room's panes are framed in.</summary>
/// <param name="Trim">The colour of the marks along it: studs, bulbs, knots or stripes.</param>
/// <param name="Length">Of one mark; 0 makes it a dot.</param>
/// <param name="Pitch">From one mark to the next.</param>
public sealed record PaneFrame(SKColor Colour, SKColor Trim, float Length, float Pitch)
{
    private const float Width = 6;

    public static PaneFrame Gold { get; } = new(0xFFF2B63A, 0xFFFFF8D8, 0, 46);

    public static PaneFrame Mahogany { get; } = new(0xFF8A3F1C, 0xFFFFF1CF, 0, 76);

    public static PaneFrame Pine { get; } = new(0xFFD9A05B, 0xFF7A4A22, 0, 130);

    public static PaneFrame Steel { get; } = new(0xFFB4C4DE, 0xFF55648A, 0, 34);

    public static PaneFrame Bamboo { get; } = new(0xFFCDBB5C, 0xFF6E6420, 3, 58);

    public static PaneFrame Rope { get; } = new(0xFFEBCB8E, 0xFFA87A3E, 3, 9);

    public void Paint(SKCanvas canvas, SKRect pane, float radius)
    {
        var line = SKRect.Inflate(pane, -1, -1);
        canvas.DrawRoundRect(line, radius, radius, Brush.Solid(Colour.Darker(0.65f).Faded(0.8f)).Stroke(Width + 2.5f));
        canvas.DrawRoundRect(line, radius, radius, Brush.Solid(Colour.Darker(0.14f)).Stroke(Width));
        line.Offset(-0.7f, -0.7f);
        canvas.DrawRoundRect(line, radius, radius, Brush.Solid(Colour.Lighter(0.25f)).Stroke(Width / 2.4f));
        line.Offset(0.7f, 0.7f);
        using var dashes = SKPathEffect.CreateDash([Length, Pitch - Length], 0);
        using var marks = Brush.Solid(Trim).Stroke(Length > 0 ? Width : Width - 1.5f);
        (marks.PathEffect, marks.StrokeCap) = (dashes, Length > 0 ? SKStrokeCap.Butt : SKStrokeCap.Round);
        canvas.DrawRoundRect(line, radius, radius, marks);
    }
}
