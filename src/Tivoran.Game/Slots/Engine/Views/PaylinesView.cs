namespace Tivoran.Game.Slots;

/// <summary>The paylines over the reels, and their numbered markers on either side.</summary>
public sealed class PaylinesView : Node
{
    private const float MarkerX = 394;

    private readonly List<Node> strokes = [];
    private readonly List<LineMarker> markers = [];

    public PaylinesView(SlotRoom room)
    {
        foreach (var (line, shape) in room.Lines.Index())
        {
            var points = shape.Points(room.Rules.WinLine[line]).ToList();
            var stroke = Add(new Node { Name = $"Line {line + 1}", Visible = false });
            strokes.Add(stroke);
            stroke.Add(new Polyline(9, Palette.Ink)).Points.AddRange(points);
            stroke.Add(new Polyline(6, shape.Colour)).Points.AddRange(points);
            if (shape.LeadColour is { } lead)
            {
                stroke.Add(new Polyline(6, lead)).Points.AddRange(points.Take(2));
            }

            stroke.Add(new Polyline(2, shape.Colour.Lighter(0.7f))).Points.AddRange(points);
        }

        // With 25 lines there is no room for all on both sides, so the first nine share the sides out.
        var all = Enumerable.Range(0, room.Lines.Count).ToList();
        var isCrowded = all.Count > 9;
        AddMarkers(room, all.Where(line => !isCrowded || line is < 5 or >= 9), reel: 0, -MarkerX);
        AddMarkers(room, all.Where(line => !isCrowded || line >= 5), reel: SymbolGrid.Reels - 1, MarkerX);
    }

    public void HideAllLine()
    {
        strokes.ForEach(stroke => stroke.Visible = false);
        markers.ForEach(marker => marker.Light(false));
    }

    /// <summary>Shows one more line; those already shown stay.</summary>
    public void ShowOnlyOneLine(int line)
    {
        strokes[line].Visible = true;
        markers.FindAll(marker => marker.Line == line).ForEach(marker => marker.Light(true));
    }

    /// <summary>Stacks markers from the top down, each near the height at which its line meets that side.</summary>
    private void AddMarkers(SlotRoom room, IEnumerable<int> lines, int reel, float x)
    {
        var stack = lines.OrderByDescending(line => room.Lines[line].Points(room.Rules.WinLine[line]).ElementAt(reel == 0 ? 0 : ^1).Y).ToList();
        var pitch = Cabinet.Window.Height / stack.Count;
        foreach (var (place, line) in stack.Index())
        {
            var marker = new LineMarker(line, room.Lines[line].Colour, room.MarkerDim, Math.Min(32, MathF.Floor(pitch) - 1));
            markers.Add(Add(marker, x, (Cabinet.Window.Height / 2) - ((place + 0.5f) * pitch)));
        }
    }
}
