/*
 * Builds one zoo tile from layers: a back, the animal's picture, its name, a count badge if it was
 * caught, and a prize plate. The constructor lays these out once, and Show then sets whatever
 * depends on the choice. The back has no art before the first Show, so the owner must call it on
 * each tile before the page is seen.
 */
namespace Tivoran.Game.Lobby;

/// <summary>One animal in the zoo: a shadow until it is caught or chosen.</summary>
internal sealed class AnimalTile : Button
{
    private const float Width = 93;
    private const float Height = 127;

    private static readonly SKColor Resting = new(91, 84, 92);
    private static readonly SKColor Chosen = new(125, 125, 125);
    private static readonly SKColor Shadow = new(32, 32, 32, 64);

    private readonly bool isOwned;
    private readonly Sprite back;
    private readonly Sprite picture;
    private readonly Sprite prize;

    public AnimalTile(Animal animal, int caught, Action clicked)
        : base(animal.Name, Width, Height, clicked)
    {
        isOwned = caught > 0;
        back = Face.Add(new Sprite());
        picture = Face.Add(new Sprite(animal.Picture, 80), 0, 12);
        Face.Add(new Label(animal.Name, Styles.Plain(16, isOwned ? Palette.PaleGold : Palette.Silver), Width - 10), 0, -48);
        if (isOwned)
        {
            // Counts below 100 fit a badge 30 wide centred at 31, larger ones a badge 46 wide
            // centred at 23. Both end at x 46, just within the tile's half width of 46.5.
            var count = Face.Add(new Sprite(KitArt.Gloss(caught < 100 ? 30 : 46, 27, Palette.Blue, 13)), caught < 100 ? 31 : 23, 50);
            count.Add(new Label($"{caught}", Styles.Outlined(16), 42), 0, 1);
        }

        prize = Face.Add(new Sprite(KitArt.Gloss(110, 30, Palette.Gold, 14)), 0, -24);
        prize.Add(new Label($"WIN {Money.Format(animal.Points)}", Styles.Plain(18, Palette.Brown), 100), 0, 1);
    }

    public void Show(bool selected)
    {
        back.Art = Back(selected, isOwned);
        // An animal not yet caught is tinted almost black at a quarter of full opacity; choosing
        // it shows the true colours until another is chosen.
        picture.Tint = isOwned || selected ? SKColors.White : Shadow;
        prize.Visible = selected;
        if (selected)
        {
            prize.PopIn();
            picture.Wobble();
        }
    }

    /// <summary>
    /// The two flags alone decide the drawing, which gives four looks. Half of the 9 wide glow
    /// stroke lies outside the box and is blurred further, so the chosen look needs a bleed of 14.
    /// </summary>
    private static Art Back(bool selected, bool owned) => new(Width, Height, canvas =>
    {
        var (box, colour) = (SKRect.Create(Width, Height), selected ? Chosen : Resting);
        if (selected)
        {
            canvas.DrawRoundRect(box, 14, 14, Brush.Solid(Palette.Gold).Stroke(9).Blur(4));
        }

        // The light in the middle is what makes a shadow readable.
        canvas.DrawRoundRect(box, 14, 14, Brush.Radial(Width / 2, 50, 92, colour.Lighter(0.4f), colour.Lighter(0.1f), colour.Darker(0.25f)));
        // The strip behind the name runs from y 97 to 127, with the card's own corner radius of
        // 14. Its heights are written out, so they must follow a change of Height.
        canvas.DrawShape($"M0 97H{Width}V113q0 14-14 14H14q-14 0-14-14Z", Brush.Solid(owned ? new SKColor(0xFF17703A) : Palette.Ink.Faded(0.55f)));
        if (selected || owned)
        {
            canvas.DrawGoldFrame(box, 13, selected ? 4 : 2);
        }
    }, (selected, owned), bleed: selected ? 14 : 0);
}
