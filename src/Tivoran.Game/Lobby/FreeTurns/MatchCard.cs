/*
 * Shows a card as two stacked sprites, back and front, of which Flip lets one be seen, while
 * MatchGame decides when to flip, enable or remove it.
 */
namespace Tivoran.Game.Lobby;

internal sealed class MatchCard : Button
{
    public const float FaceSize = 152;

    private const float Side = 172;
    private const float ShrinkSeconds = 0.08f;
    private const float GrowSeconds = 0.12f;

    /// <summary>
    /// One picture serves all the cards, so nothing about a single card may be painted into it.
    /// </summary>
    private static readonly Art Back = new(Side, Side, PaintBack, bleed: 10);

    private readonly Sprite back;
    private readonly Sprite front;

    public MatchCard(string name, Art face, Action clicked)
        : base(name, Side, Side, clicked)
    {
        DimsWhenDisabled = false;
        back = Face.Add(new Sprite(Back));
        front = Face.Add(new Sprite(KitArt.Panel(Side, Side, SKColors.White, 14)) { Visible = false });
        front.Add(new Sprite(face));
    }

    /// <summary>
    /// Runs only as its waits are stepped through. The sides are swapped at a tenth of the width,
    /// where the change is least seen, and the whole turn takes 0.08 + 0.12 = 0.2 seconds.
    /// </summary>
    public IEnumerable<Wait> Flip(bool faceUp)
    {
        yield return Wait.For(this.ScaleTo(new Vector2(0.1f, 1), ShrinkSeconds, Ease.Linear));
        (front.Visible, back.Visible) = (faceUp, !faceUp);
        yield return Wait.For(this.ScaleTo(1, GrowSeconds, Ease.Linear));
    }

    /// <summary>
    /// The scale stays at 0.1 afterwards.
    /// </summary>
    public Tween Vanish() => this.ScaleTo(0.1f, ShrinkSeconds, Ease.Linear).Then(() => Visible = false);

    private static void PaintBack(SKCanvas canvas)
    {
        const float Middle = Side / 2;
        canvas.DrawPanel(SKRect.Create(Side, Side), Palette.Indigo.Darker(0.5f), 14);
        canvas.DrawRays(Middle, Middle, Middle, 12, Brush.Radial(Middle, Middle, Middle, SKColors.White.Faded(0.4f), SKColors.White.Faded(0)));
        canvas.DrawRoundRect(11, 11, Side - 22, Side - 22, 8, 8, Brush.Solid(Palette.PaleGold.Faded(0.5f)).Stroke(1.5f));
        canvas.DrawLabel("?", Styles.Title(110), Middle, Middle);
    }
}
