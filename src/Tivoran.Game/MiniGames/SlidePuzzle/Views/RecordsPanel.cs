/*
 * Sets the finished game's moves and time beside the record as it stood before that game.
 * SlideRecord marks a missing figure with a starting value, which the panel shows as a dash; moves
 * and time are judged apart, so one can be missing alone.
 */
namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>This game beside the record that it had to beat.</summary>
internal sealed class RecordsPanel : GamePanel
{
    private const string NoFigure = "—";

    public RecordsPanel(Theme theme, SlideRecord game, SlideRecord record, Action closed)
        : base(theme, "RECORDS", 644, 380)
    {
        AddEmblem("trophy", -206, 30);
        AddColumn("THIS GAME", $"{game.Moves}", game.TimeText, -2, gold: true);
        AddColumn(
            record.HasMoves || record.HasTime ? "RECORD TO BEAT" : "NO RECORD YET",
            record.HasMoves ? $"{record.Moves}" : NoFigure,
            record.HasTime ? record.TimeText : NoFigure,
            200,
            gold: false);
        // OK runs the caller's action and also takes the panel away.
        var ok = Add(new GlossButton("OK", 200, 64, Palette.Green, closed) { LeadsOut = true }, 0, -134);
        ok.Clicked += Remove;
    }

    private void AddColumn(string heading, string moves, string time, float x, bool gold)
    {
        Add(new Label(heading, Styles.White(22), 190), x, 118);
        Add(new Readout("MOVES", 190, gold, 76) { IsCount = true }, x, 56).Value.Text = moves;
        Add(new Readout("TIME", 190, gold, 76) { IsCount = true }, x, -32).Value.Text = time;
    }
}
