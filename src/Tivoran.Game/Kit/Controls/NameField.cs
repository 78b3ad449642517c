namespace Tivoran.Game.Kit;

/// <summary>A light box to type a name into.</summary>
public sealed class NameField(float width) : TextField("NameField", width, Height, new TextStyle(Font.Heavy, 28, Palette.Ink))
{
    private const float Height = 62;

    private readonly Art paper = KitArt.Panel(width, Height, Palette.Lavender.Lighter(0.8f), 16);

    protected override void Draw(DrawContext context) => context.Draw(paper, Matrix3x2.Identity);
}
