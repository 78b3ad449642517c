/*
 * Keeps one hidden rocket and one particle burst for each suit, made once in the constructor and
 * used again at every launch. Launch pops the ribbon in and sends the rockets up 0.2 seconds
 * apart; each hides on arrival and sets off its burst at that same point. Stop hides the ribbon
 * alone.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>Four rockets that burst into the four suits, over the words that tell of the win.</summary>
internal sealed class Fireworks : Node
{
    private readonly (Sprite Rocket, Particles Burst)[] suits;
    private readonly Sprite ribbon;

    public Fireworks()
    {
        X = TableLayout.MiddleX;
        ribbon = Add(new Sprite(Ribbon.Art("YOU WIN!", 420)) { Visible = false }, 0, -200);
        suits = [.. Enum.GetValues<Suit>().Select(AddRocket)];
    }

    public void Launch()
    {
        ribbon.PopIn(from: ribbon.Visible ? 0.9f : 0.2f);
        foreach (var (index, (rocket, burst)) in suits.Index())
        {
            // Spreads four rockets evenly about the middle, at x -345, -115, 115 and 345; the odd
            // ones burst 70 higher.
            var top = new Vector2((index - 1.5f) * 230, 20 + (index % 2 * 70));
            (rocket.Position, rocket.Visible) = (top with { Y = -400 }, true);
            rocket.MoveTo(top, 0.7f).Delay(index * 0.2f).Then(() =>
            {
                rocket.Visible = false;
                burst.Burst(40, top);
            });
        }
    }

    public void Stop() => ribbon.Visible = false;

    private (Sprite, Particles) AddRocket(Suit suit)
    {
        var pip = SuitArt.Pip(suit, 36, suit.IsRed() ? Palette.Red.Lighter(0.15f) : Palette.PaleGold);
        var burst = new ParticleStyle(pip, CoinBurst.Spark) { Life = 1.8f, Speed = 260, Gravity = 170, Spin = 200 };
        return (Add(new Sprite(pip) { Visible = false }), Add(new Particles(burst)));
    }
}
