/*
 * Builds the bar with its buttons and readouts, and sets them from the run that Melody hands to
 * Show.
 */
using Tivoran.Game.MiniGames.Piano.Rules;

namespace Tivoran.Game.MiniGames.Piano;

/// <summary>The bar under the keys.</summary>
internal sealed class PianoControls : Node
{
    private readonly Button listen;
    private readonly Button stop;
    private readonly Button play;
    private readonly GlossButton speed;

    public PianoControls(Theme theme, string title, Button play, Action clickedListen, Action clickedStop, Action clickedSpeed)
    {
        var bar = Add(new ControlBar(theme));
        listen = bar.Add(new GlossButton("LISTEN", 160, 60, Palette.Blue, clickedListen), -542, 0);
        // Shares its place with LISTEN, as Show makes just one of the two visible.
        stop = bar.Add(new GlossButton("STOP", 160, 60, Palette.Red, clickedStop), listen.Position);
        speed = bar.Add(new GlossButton("", 170, 60, Palette.Purple, clickedSpeed) { Name = "SPEED" }, -365, 0);
        bar.Add(new Readout("MELODY", 400) { IsCount = true }, -62, 0).Value.Text = title;
        Score = bar.Add(new Readout("SCORE", 230, gold: true), 269, 0);
        this.play = bar.Add(play, 512, 0);
    }

    public Readout Score { get; }

    public void Show(PianoRun? run)
    {
        stop.Visible = run is { Listening: true };
        listen.Visible = !stop.Visible;
        // Both are on with no run or while listening, and off during a game, so a game can be
        // started straight from a listening run.
        listen.Enabled = play.Enabled = run is not { Listening: false };
        Score.Show(0);
    }

    /// <summary>
    /// Index 0 gives one arrow, so the slowest pace reads SPEED &gt;.
    /// </summary>
    public void ShowSpeed(int index) => speed.Caption = $"SPEED {new string('>', index + 1)}";
}
