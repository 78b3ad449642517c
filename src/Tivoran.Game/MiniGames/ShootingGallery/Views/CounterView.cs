/*
 * Shows a round's figures by polling it: Update rewrites the clock and score when they differ from
 * what was last written, and sets shells and button every frame. It does not change the round
 * itself; a press on the reload button goes to the action given by the caller.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>What lies on the booth's counter: level, time, score, the shells left and the reload button.</summary>
internal sealed class CounterView : Node
{
    public const float Height = 140;

    private const float ShellPitch = 38;

    private readonly GalleryRound round;
    private readonly Readout time;
    private readonly Readout score;
    private readonly Sprite[] shells;
    private readonly Button reload;
    /// <summary>
    /// No real reading is negative, so the first update writes both figures.
    /// </summary>
    private (int Seconds, int Score) shown = (-1, -1);

    public CounterView(GalleryRound round, Level level, Action clickedReload)
    {
        this.round = round;
        Y = -306;
        Add(new Readout("LEVEL", 120, height: 78) { IsCount = true }, -562, 0).Show(level.Number);
        time = Add(new Readout("TIME", 170, height: 78) { IsCount = true }, -400, 0);
        score = Add(new Readout("SCORE", 280, gold: true, height: 78), -100, 0);
        var magazine = Add(new Sprite(KitArt.Well((level.Ammo * ShellPitch) + 30, 78)), 280, 0);
        shells = [.. Enumerable.Range(0, level.Ammo).Select(i =>
            magazine.Add(new Sprite(Pictures.Art("gallery-shell", 26, 60)), (i - ((level.Ammo - 1) / 2f)) * ShellPitch, 0))];
        reload = Add(new GlossButton("RELOAD", 196, 78, Palette.Green, clickedReload, 36), 524, 0);
    }

    protected override void Update(float seconds)
    {
        // Rounds to the nearest second, so 5.4 shows as 05 and turns red, and 00 appears in the
        // last half second, before the round is over.
        var now = ((int)MathF.Round(round.TimeLeft, MidpointRounding.AwayFromZero), round.Score);
        if (shown != now)
        {
            shown = now;
            time.Value.Text = $"{shown.Seconds:00}";
            time.Value.Tint = shown.Seconds <= 5 ? Palette.Red.Lighter(0.2f) : SKColors.White;
            score.Show(shown.Score);
        }

        for (var i = 0; i < shells.Length; i++)
        {
            shells[i].Alpha = i < round.AmmoLeft ? 1 : 0.15f;
        }

        reload.Enabled = round.IsRunning;
        // An empty magazine makes the button pulse; waiting for the tween to end keeps a new pop
        // from starting each frame.
        if (round is { IsRunning: true, AmmoLeft: 0 } && !reload.IsTweening)
        {
            reload.Pop(1.12f, 0.5f);
        }
    }
}
