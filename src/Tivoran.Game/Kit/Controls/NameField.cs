/*
 * Gives a TextField a pale rounded background, built once from the constructor's width and height
 * and drawn at the field's own origin on each Draw.
 */
namespace Tivoran.Game.Kit;

/// <summary>A light box to type a name into.</summary>
public sealed class NameField(float width, float height = NameField.Height, float textSize = 28)
    : TextField("NameField", width, height, new TextStyle(Font.Heavy, textSize, Palette.Ink))
{
    private const float Height = 62;

    private readonly Art paper = KitArt.Panel(width, height, Palette.Lavender.Lighter(0.8f), 16);

    protected override void Draw(DrawContext context) => context.Draw(paper, Matrix3x2.Identity);
}
