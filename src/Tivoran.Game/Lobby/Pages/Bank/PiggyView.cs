/*
 * Builds the locked pig from layers, and plays its opening when Open is called. The padlock is a
 * child of the pig and so moves with it, while the coin heap stays hidden until Open.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The piggy bank: locked, and then open over a heap of coins.</summary>
internal sealed class PiggyView : Node
{
    private readonly Sprite pig;
    private readonly Sprite padlock;
    private readonly Sprite cash;

    public PiggyView()
    {
        Add(new Spinner(KitArt.Rays(440, Palette.PaleGold.Faded(0.6f)), 10));
        Add(new Sprite(new Art(320, 60, canvas => canvas.DrawOval(160, 30, 140, 18, Brush.Solid(SKColors.Black.Faded(0.4f)).Blur(5)))), 8, -162);
        Add(new Hover(new Sprite(Pictures.Shadowed("coin", 70)), amplitude: 9), 30, 146);
        pig = Add(new Sprite("bank-piggy", 330), 0, -20);
        padlock = pig.Add(new Sprite(Pictures.Shadowed("lock", 112)), 48, -12);
        // Seven stacks of radius 31 span 6 × 46.5 + 62 = 341, which fits the art's width of 400.
        cash = Add(new Sprite(new Art(400, 130, canvas => canvas.DrawCoinHeap(200, 100, 31, 2, 5, 3, 6, 4, 7, 3))) { Visible = false }, 0, -164);
    }

    public void Open()
    {
        padlock.MoveTo(new Vector2(130, 110), 0.45f);
        padlock.RotateTo(-70, 0.45f);
        padlock.FadeTo(0, 0.45f, Ease.Linear);
        pig.Wobble(9, 0.7f);
        cash.PopIn(0.4f);
    }
}
