/*
 * Plays one level of LevelTable as a scene. The constructor stacks it from back to front: a fading
 * sky if the level has one, the still picture, terrain, cast, hero, liquid, frame and greeting.
 * The terrain has to come before the cast and the hero, since both take bodies from it. Key
 * presses are passed on to the ninja.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

public sealed class DemoLevel : DemoScene
{
    private const float HeroStart = -6;

    private readonly int number;
    private readonly Ninja ninja;

    public DemoLevel(int number)
    {
        this.number = number;
        // Levels are numbered from 1, the list from 0.
        var level = LevelTable.All[number - 1];
        if (level.HasColorFade)
        {
            var sky = new Box(Stage.Width, Stage.Height, SKColors.Red);
            Add(new Mover<Box>(sky, (box, age) => box.Colour = SKColors.Red.Mix(SKColors.Blue, Motions.ColorFade(age))));
        }

        Add(new Sprite(new Art(Stage.Width, Stage.Height, canvas => LevelPainter.Paint(canvas, level), number)));
        var terrain = Add(BuildTerrain(level));
        level.Populate(new Cast(level, terrain, Random));
        var body = terrain.AddCharacter(HeroStart, Level.Floor, mass: 1, isHero: true);
        ninja = terrain.Physics.Attach(new Ninja(this, body, level.Pool), body);
        if (level.Pool is { } pool)
        {
            // The liquid is added after the hero, so that it lies over whoever wades in it.
            Fill(pool);
        }

        AddFrame(level.Title, level.Biome, "Left / Right: run      Up: jump      Down: duck      Space: strike");
        var greeting = new Label($"LEVEL {number}", Styles.Outlined(56));
        Add(new Mover<Label>(greeting, (label, age) => label.Alpha = Motions.DisappearAfter(age)), 0, 246);
    }

    protected override void Start() => Flags.UnlockAfter(number);

    protected override void OnKey(Key key)
    {
        base.OnKey(key);
        ninja.OnKey(key);
    }

    private static Terrain BuildTerrain(Level level)
    {
        var terrain = new Terrain();
        foreach (var bank in level.Banks)
        {
            terrain.AddGround(bank.Left, bank.Right, bank.Top);
        }

        foreach (var ledge in level.Ledges)
        {
            terrain.AddLedge(ledge.Left, ledge.Right, ledge.Top);
        }

        if (level.Pool is { } pool)
        {
            terrain.AddGround(pool.Left, pool.Right, pool.Bed);
            if (pool.IsLava)
            {
                // The bridge is at floor height and reaches one unit over each bank: a pool from
                // -3.6 to 4.4 gets a bridge from -4.6 to 5.4.
                terrain.AddBridge(pool.Left - 1, pool.Right + 1, Level.Floor);
            }
        }

        return terrain;
    }

    private void Fill(Pool pool)
    {
        var (x, width) = ((pool.Left + pool.Right) / 2 * Units.Pixels, (pool.Right - pool.Left) * Units.Pixels);
        // Measures from the screen's lower edge to the surface. The 8 extra pixels put the waves'
        // midline, which Fittings.Pool draws at y 8, on that surface.
        var height = (Stage.Height / 2) + (pool.Surface * Units.Pixels) + 8;
        Add(new Flow(Fittings.Pool(width, height, pool.IsLava), new(Fittings.Wavelength, 0), 0.5f), x, (height - Stage.Height) / 2);
        if (pool.IsLava)
        {
            Add(new Sprite(Fittings.Planks(width + 36)), x, (Level.Floor * Units.Pixels) - 14);
        }
    }
}
