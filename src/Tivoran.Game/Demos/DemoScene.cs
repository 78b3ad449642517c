using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>What the demos behind the menu share: the bar with the way back, and the line of help.</summary>
public abstract class DemoScene : GameScene
{
    protected LevelFlags Flags => new(Game.Services.Store, LevelTable.All.Count);

    protected Node AddBar(string title, Biome biome)
    {
        var theme = new Theme(Pen.Solid(biome.Sky.Top));
        var bar = Add(new Sprite(KitArt.Bar(Header.Height, theme, top: true)), 0, Header.Bottom + (Header.Height / 2));
        bar.Add(new Label(title, Styles.Title(40)), 0, 2);
        return bar;
    }

    /// <summary>Call it last, so that it lies over the demo.</summary>
    protected void AddFrame(string title, Biome biome, string keys)
    {
        AddBar(title, biome).Add(new GlossButton("MENU", 100, 46, Palette.Red, OnBack, 20) { LeadsOut = true }, -576, 1);
        var help = new Label(keys, Styles.Body(19));
        Add(new Sprite(KitArt.Well(MathF.Round(help.TextSize.X) + 48, 34)), 0, -336).Add(help);
    }

    protected override void OnBack() => Stage.Load(DemoScenes.Menu);
}
