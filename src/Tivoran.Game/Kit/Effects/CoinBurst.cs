namespace Tivoran.Game.Kit;

/// <summary>Coins and sparks for a win. Add one to the scene, over the game.</summary>
public sealed class CoinBurst : Node
{
    private readonly Particles coins;
    private readonly Particles shower;
    private readonly Particles sparks;

    public CoinBurst()
    {
        var coin = new ParticleStyle(Pictures.Art("coin", 46)) { Spin = 400, Gravity = 1300 };
        coins = Add(new Particles(coin with { Life = 1.5f, Speed = 950, Spread = 38 }));
        shower = Add(new Particles(
            coin with { Most = 121, Life = 1.7f, Gravity = 600, Direction = -90, Spread = 20, Area = new Vector2(Stage.Width, 60) }), 0, 400);
        sparks = Add(new Particles(new ParticleStyle(Spark) { Most = 120, Life = 0.6f, Speed = 190, Spin = 200, Additive = true }));
    }

    public static Art Spark { get; } = new(26, 26, canvas =>
    {
        canvas.DrawPaint(Brush.Radial(13, 13, 11, Palette.Gold.Faded(0.7f), Palette.Gold.Faded(0)));
        canvas.DrawTwinkle(13, 13, 13, Palette.PaleGold);
    });

    /// <summary>Throws coins up from a point on the canvas.</summary>
    public void Fountain(Vector2 at, int count = 24) => coins.Burst(count, ToLocal(at));

    /// <summary>Rains coins over the whole screen.</summary>
    public void Shower(float seconds = 1.5f) => this.Animate(seconds, t => shower.Rate = t < 1 ? 55 : 0, channel: shower);

    public void Sparkle(Vector2 at, int count = 8) => sparks.Burst(count, ToLocal(at));
}
