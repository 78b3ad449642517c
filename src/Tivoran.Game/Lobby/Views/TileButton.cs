/*
 * Puts moving layers around a tile's still painting. The constructor settles the look and stacks
 * the halo, painting, rays, floating picture and sheen, and Update then changes only their alpha,
 * scale, angle and place. Two values drive it: time, which loops for the sheen and the swing, and
 * glow, which follows the pointer between 0 and 1.
 */
namespace Tivoran.Game.Lobby;

/// <summary>A game's tile. Its picture floats, a sheen passes over it now and then, and under the pointer it lights up.</summary>
internal sealed class TileButton : Button
{
    private const float SheenPeriod = 6;
    private const float SheenSpeed = 900;

    private readonly Sprite halo;
    private readonly Spinner rays;
    private readonly Sprite picture;
    private readonly Node window;
    private readonly Sprite sheen;
    private float time;
    private float glow;

    public TileButton(Tile tile, Vector2 size, Season season, Action clicked)
        : base(tile.Name, size.X, size.Y, clicked)
    {
        // Swapped before any layer is made, so that the painting and the picture both get the
        // Halloween look. The click callback was made outside and still hands on the unchanged
        // tile.
        if (season == Season.Halloween && tile.Halloween is var (colour, spooky))
        {
            tile = tile with { Colour = colour, Picture = spooky };
        }

        // Tall sizes are tested first. A tile 221 wide and 430 high gets a picture of 0.8 * 221,
        // rounded to 177. A wide tile over 250 sets picture and props side by side, and a narrower
        // one puts both at the same spot.
        var (pictureAt, pictureSize, propsAt) = size switch
        {
            _ when size.Y > size.X => (new Vector2(0, 104), MathF.Round(Math.Min(190, size.X * 0.8f)), new Vector2(0, -50)),
            { X: > 250 } => (new Vector2(-84, 34), 88, new Vector2(44, 30)),
            _ => (new Vector2(0, 34), 116, new Vector2(0, 34)),
        };
        halo = Face.Add(new Sprite(TileArt.Halo(size)) { Alpha = 0 });
        Face.Add(new Sprite(TileArt.Of(tile, size, pictureAt, propsAt, season)));
        rays = Face.Add(new Spinner(KitArt.Rays(pictureSize * 1.5f, SKColors.White), 50) { Additive = true, Alpha = 0 }, pictureAt);
        picture = new Sprite(Pictures.Shadowed(tile.Picture, pictureSize));
        Face.Add(new Hover(picture, amplitude: 3.5f, frequency: 1.8f, phase: tile.Colour.Red), pictureAt);
        // Five units smaller on each side, so the sheen is clipped short of the tile's edge.
        window = Face.Add(new Node { Size = size - new Vector2(10), Clips = true, Visible = false });
        sheen = window.Add(new Sprite(TileArt.Sheen(size.Y + 80)) { Additive = true, Rotation = -14 });
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        time = (time + seconds) % SheenPeriod;
        // Full light takes an eighth of a second, fading a fifth.
        glow = Math.Clamp(glow + (seconds * (IsHovered ? 8 : -5)), 0, 1);
        (halo.Alpha, rays.Alpha) = (glow, glow * 0.55f);
        picture.SetScale(1 + (0.12f * Ease.InOut(glow)));
        // The swing lasts one second and time wraps at 6, a whole number, so the angle does not
        // jump.
        picture.Rotation = MathF.Sin(time * MathF.Tau) * 5 * glow;

        // One band of light crosses the whole page, from tile to tile.
        sheen.X = ((time - (SheenPeriod / 2)) * SheenSpeed) - X + (Y / 4);
        // The band covers 5400 units in six seconds and is mostly elsewhere. A tile 221 wide shows
        // its window for 442 / 900, about half a second.
        window.Visible = MathF.Abs(sheen.X) < Size.X;
    }
}
