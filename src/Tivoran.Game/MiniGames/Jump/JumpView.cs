/*
 * Draws the flight that a JumpRun computes, turning world units into pixels with Place. The scene
 * calls Follow after each step of the run to move the pillars and the piggy, while Update rolls
 * the scenery and beats the wing by itself, even before the game starts. Flap, ShowPoints and
 * ShowCrash add short effects and leave the run unchanged.
 */
using Tivoran.Game.MiniGames.Jump.Rules;

namespace Tivoran.Game.MiniGames.Jump;

/// <summary>The winged piggy, the pillars and the countryside that rolls by.</summary>
public sealed class JumpView : Node
{
    private const float GroundY = -292;
    private const float PillarLength = 560;

    /// <summary>Pixels for a world unit. The world is taller than the screen, so it is shown flatter.</summary>
    private static readonly Vector2 Zoom = new(72, 48);

    private readonly Scroll_run[] strips;
    private readonly Flock<Pillar> pillars;
    private readonly Node figure;
    private readonly Sprite wing;
    private readonly Particles feathers;
    private float speed;

    public JumpView(JumpRun run)
    {
        Flight = run;
        strips =
        [
            Add(new Scroll_run(Pictures.Art("jump-clouds", 1280, 240), 14), 0, 170),
            Add(new Scroll_run(Pictures.Art("jump-mountains", 1280, 300), 28), 0, -100),
            Add(new Scroll_run(Pictures.Art("jump-hills", 1280, 200), 80), 0, -204),
            new Scroll_run(Pictures.Art("jump-ground", 320, 76), Pillar.Speed * Zoom.X),
        ];
        pillars = Add(new Flock<Pillar>(NewPillar, pillar => Place(pillar.X, pillar.GapHeight)));
        Add(strips[^1], 0, -322);
        feathers = Add(new Particles(new ParticleStyle(CoinBurst.Spark) { Life = 0.6f, Speed = 240, Direction = 200, Spread = 40 }));
        figure = Add(new Sprite(Pictures.Art("jump-pig", 102, 85)), Place(JumpRun.FigureX, Flight.Height));
        wing = figure.Add(new Sprite("jump-wing", 92), -6, -2);
    }

    public JumpRun Flight { get; }

    public void Follow()
    {
        pillars.Follow(Flight.Pillars);
        // The tilt closes 40% of the difference at each step: from 0 towards -60 it goes to -24,
        // then to -38.4.
        figure.StepTo(Place(JumpRun.FigureX, Flight.Height), float.Lerp(figure.Rotation, Flight.Tilt, 0.4f));
    }

    public void Flap()
    {
        Beat(0.3f);
        feathers.Burst(4, figure.Position);
    }

    public void ShowPoints(int points) => Add(new RisingText(points, figure.Position + new Vector2(0, 50)));

    public void ShowCrash()
    {
        var star = Add(new Sprite("collision-symbol", 120), figure.Position + new Vector2(30, 0));
        star.PopIn(0.15f);
        star.FadeTo(0, 0.3f).Delay(0.3f).Then(star.Remove);
        // The swing shrinks with 1 - t, so X is back at 0 when the shake ends.
        this.Animate(0.35f, t => X = MathF.Sin(t * 40) * 12 * (1 - t));
    }

    protected override void Update(float seconds)
    {
        // A share of full speed from 0 to 1: it takes about 1.7 seconds to build up, and drops to
        // 0 at once when the flight is over.
        speed = Flight.IsOver ? 0 : Math.Min(1, speed + (0.6f * seconds));
        foreach (var strip in strips)
        {
            strip.Advance(speed * seconds);
        }

        if (!Flight.IsOver && !wing.IsTweening)
        {
            Beat(0.7f);
        }
    }

    /// <summary>
    /// Height 3 gives -292 + 6.2 * 48 = 5.6, and x -1.8 gives -129.6.
    /// </summary>
    private static Vector2 Place(float x, float height) => new(x * Zoom.X, GroundY + ((height - JumpRun.Ground) * Zoom.Y));

    private static Node NewPillar()
    {
        var pillar = new Node();
        foreach (var side in new[] { 1, -1 })
        {
            var half = new Sprite(Pictures.Art("jump-pillar", 104, PillarLength)) { Scale = new Vector2(1, -side) };
            // A half is 560 long and centred 112.8 + 280 = 392.8 from the middle, which puts its
            // inner edge at 112.8, the half gap of 2.35 units.
            pillar.Add(half, 0, side * ((Pillar.HalfGap * Zoom.Y) + (PillarLength / 2)));
        }

        return pillar;
    }

    private void Beat(float seconds) => wing.Animate(seconds, t => wing.Rotation = (75 * t) - 10, Ease.ThereAndBack, channel: wing);
}
