/*
 * Draws one extra hand as five small cards, each paired with a halo marker, and a badge over them.
 * While a round is open, ShowCopy mirrors the held cards place by place; ShowResult then puts the
 * judged hand's own cards over those copies and pops the badge in if the hand pays. ShowBacks
 * returns the view to its empty state. Cards and markers share one list, so a place number picks
 * both.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>Five small cards, and the badge that names what they have won.</summary>
internal sealed class ExtraHandView : Node
{
    /// <summary>How it looks while only one hand is played.</summary>
    public const float RestingAlpha = 0.35f;

    private const float CardWidth = 42;
    private const float BadgeWidth = 234;
    private const float BadgeHeight = 19;

    private static readonly SKColor Shaded = new(168, 164, 186);

    private readonly PokerLook look;
    private readonly List<(CardView Card, Sprite Marker)> places = [];
    private readonly Sprite badge;
    private readonly Label category;

    public ExtraHandView(PokerLook look)
    {
        this.look = look;
        Alpha = RestingAlpha;
        // One node takes all the markers ahead of the cards, so no halo is added between two
        // neighbouring cards.
        var markers = Add(new Node());
        for (var place = 0; place < PokerRound.CARD_COUNT; place++)
        {
            // Offsets count from the middle place at a pitch of 48, which puts the cards at -96,
            // -48, 0, 48 and 96.
            var card = Add(new CardView(CardWidth, backColour: look.Back), (place - 2) * (CardWidth + 6), 2);
            places.Add((card, markers.Add(new Sprite(CardObject.Halo(card.Size, 2)) { Visible = false }, card.Position)));
        }

        badge = Add(new Sprite(new Art(BadgeWidth, BadgeHeight, PaintBadge)) { Visible = false }, 0, -32);
        category = badge.Add(new Label("", Styles.Plain(16, Palette.PaleGold), BadgeWidth - 12));
    }

    public void HideBadge() => badge.Visible = false;

    public void ShowBacks()
    {
        HideBadge();
        for (var place = 0; place < places.Count; place++)
        {
            ShowCopy(place, null);
        }
    }

    /// <summary>Shows a card held in the main hand or, given none, a back.</summary>
    public void ShowCopy(int place, CardInfoData? held)
    {
        // White undoes the shade that a losing result leaves on the card.
        var (card, marker) = places[place];
        (card.Face, card.Tint, marker.Visible) = (held is { } value ? look.FaceOf(value) : null, SKColors.White, held is not null);
        card.Show(faceUp: held is not null);
    }

    /// <summary>
    /// With turns set, only cards still face down flip; copies of held cards are already face up
    /// and just get the new face.
    /// </summary>
    public void ShowResult(JudgedHand hand, bool turns)
    {
        foreach (var ((card, marker), value) in places.Zip(hand.Cards))
        {
            (card.Face, card.Tint, marker.Visible) = (look.FaceOf(value), hand.Pays ? SKColors.White : Shaded, false);
            if (turns && !card.IsFaceUp)
            {
                card.Flip();
            }
            else
            {
                card.Show(faceUp: true);
            }
        }

        // A losing hand leaves the badge untouched, so an earlier win's badge must have been
        // hidden by ShowBacks or HideBadge.
        if (hand.Pays)
        {
            category.Text = hand.Code.GetHandCategoryName();
            badge.PopIn();
        }
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        var box = SKRect.Create(BadgeWidth, BadgeHeight);
        canvas.DrawRoundRect(box, 7, 7, Brush.Vertical(0, BadgeHeight, 0xFF5A2410, 0xFF200A08));
        canvas.DrawGoldFrame(box, 6, 1.5f);
    }
}
