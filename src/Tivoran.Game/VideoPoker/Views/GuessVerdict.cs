using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>How the last guess went, beside the card that decided it: the large card is by then face down for the next guess.</summary>
internal sealed class GuessVerdict : Node
{
    private const float CardX = -142;

    private readonly Sprite halo;
    private readonly CardView card;
    private readonly Label result;

    public GuessVerdict()
    {
        Visible = false;
        card = new CardView(62);
        halo = Add(new Sprite(CardObject.Halo(card.Size, 3)), CardX, 0);
        Add(card, CardX, 0);
        result = Add(new Label("", Styles.Title(56), 260), 42, 0);
    }

    public void Show(CardFace? turned, bool won)
    {
        (result.Text, result.Style) = won ? ("YOU WIN", Styles.Title(56)) : ("YOU LOSE", Styles.Outlined(56));
        (card.Face, halo.Visible) = (turned, won);
        card.Show(faceUp: true);
        this.PopIn();
    }
}
