/*
 * Builds what stands behind a room's numbers: one painted picture of scenery, panes and frames,
 * with drifting motes over it. The constructor adds the picture first and the emitters after it,
 * and the local Paint fills the picture from the look. The sheet, panels and tray are all
 * rectangles in the coordinates of Places.
 */
namespace Tivoran.Game.Keno;

/// <summary>The scenery and every pane over it in one picture, because each layer across the screen is dear to draw.</summary>
internal sealed class RoomBackdrop : Node
{
    private const float Radius = 16;

    /// <param name="panels">The panes that carry text, and so are dark.</param>
    public RoomBackdrop(RoomLook look, SKRect sheet, IReadOnlyList<SKRect> panels)
    {
        Add(new Sprite(new Art(Places.Room.Width, Places.Room.Height, Paint)), Backdrop.CentreOf(Places.Room));
        Add(Ambience.Over(sheet, look.Motes, count: 12));
        Add(Ambience.Over(Places.Tray, look.Motes, count: 7));
        if (look.Mascot is not null)
        {
            // Stops the motes at 170, above the corner's own bottom of 210.
            Add(Ambience.Over(Places.Corner with { Bottom = 170 }, look.Motes, count: 3));
        }

        void Paint(SKCanvas canvas)
        {
            // The picture's origin is the room's top left corner, but scenery and panes count from
            // the screen's, so everything moves up by the room's top.
            canvas.Translate(0, -Places.Room.Top);
            look.Scenery(canvas);
            canvas.DrawRoundRect(sheet, Radius, Radius, Brush.Solid(look.Theme.Dark.Faded(look.Shade)));
            PaintGlass(canvas, Places.Tray);
            foreach (var panel in panels)
            {
                canvas.DrawRoundRect(panel, Radius, Radius, Brush.Solid(look.Theme.Colour.Darker(0.6f).Mix(Palette.Ink, 0.25f).Faded(0.94f)));
            }

            // The frames wait until all the panes are filled, so no fill covers a frame, and the
            // trinkets then go over the sheet's frame.
            foreach (var pane in panels.Append(sheet).Append(Places.Tray))
            {
                look.Frame.Paint(canvas, pane, Radius);
            }

            PaintTrinkets(canvas, sheet, look.Trinkets);
        }
    }

    private static void PaintGlass(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(new SKRoundRect(box, Radius), antialias: true);
        var dark = Palette.Ink.Faded(0.3f);
        canvas.DrawRect(box, Gradient.Across(box.Left, box.Right, dark, dark.Faded(0.1f), dark.Faded(0.1f), dark));
        // Both streaks climb 150 over a run of 200 and leave the box, so they need the rounded
        // clip set above.
        canvas.DrawShape(
            $"M{box.Left} {box.Top + 120}l200-150v44l-200 150Zm0 58l200-150v12l-200 150Z", Brush.Solid(SKColors.White.Faded(0.11f)));
    }

    private static void PaintTrinkets(SKCanvas canvas, SKRect sheet, IReadOnlyList<string> pictures)
    {
        foreach (var (index, picture) in pictures.Index())
        {
            // Pictures step inwards from both lower corners at 26, 66, 106 and so on, tilted in
            // mirror image.
            var inset = 26 + (index * 40);
            canvas.DrawPicture(picture, sheet.Left + inset, sheet.Bottom - 12, 36, 8);
            canvas.DrawPicture(picture, sheet.Right - inset, sheet.Bottom - 12, 36, -8);
        }
    }
}
