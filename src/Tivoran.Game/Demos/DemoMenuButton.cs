/*
 * Builds one tile of the level menu from a level's own painter, star and caption. The constructor
 * stacks the scaled-down scene, the star, the caption and, on a locked tile, a lock picture, and
 * lets Enabled follow isUnlocked.
 */
namespace Tivoran.Game.Demos;

/// <summary>A tile of the menu: a view of its scene with one of its characters, under a lock until it is unlocked.</summary>
internal sealed class DemoMenuButton : Button
{
    private const float Width = 396;
    private const float Height = 192;

    public DemoMenuButton(string sceneName, string caption, Level cover, bool isUnlocked)
        : base(sceneName, Width, Height)
    {
        Enabled = isUnlocked;
        Face.Add(new Sprite(new Art(Width, Height, canvas => Paint(canvas, cover), sceneName)));
        Face.Add(new Animator(cover.Star) { Speed = isUnlocked ? 1 : 0, Scale = new(-1, 1) }, 118, -74);
        Face.Add(new Label(caption, Styles.Outlined(30), Width - 40, Align.Left), 18 - (Width / 2), 66);
        if (!isUnlocked)
        {
            Add(new Sprite(Pictures.Shadowed("lock", 88)), 0, -14);
        }
    }

    private static void Paint(SKCanvas canvas, Level cover)
    {
        var box = SKRect.Create(Width, Height);
        canvas.Within(box, 20, () =>
        {
            canvas.DrawColor(Palette.Purple);
            canvas.Scale(Width / Stage.Width);
            // The shift follows the scaling, so its 48 are pixels of the stage: the tile leaves
            // out that much of the scene's top.
            canvas.Translate(0, -48);
            LevelPainter.Paint(canvas, cover);
        });
        canvas.DrawGoldFrame(box, 19, 4);
    }
}
