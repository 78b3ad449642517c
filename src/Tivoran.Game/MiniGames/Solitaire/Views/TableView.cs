using Tivoran.Game.Kit.Cards;
using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>The cards on the felt. They glide to wherever the rules have put them, or follow the pointer when lifted.</summary>
public sealed class TableView : Node
{
    private const float GlideTime = 0.18f;

    private readonly Dictionary<Card, CardView> views = [];
    private readonly Node cards;
    private (CardView View, Vector2 Offset)[] lifted = [];
    private SKColor back = Palette.Red;

    public TableView(Klondike game)
    {
        Game = game;
        foreach (var pile in game.Piles)
        {
            Add(new Sprite(PileFrame.Art(pile)), TableLayout.PlaceOf(pile));
        }

        cards = Add(new Node());
        Pointer = Add(new PointerArea(Stage.Width, Stage.Height) { Name = "Table" });
        Pointer.Dragged += Carry;
        SwitchCardSet();
    }

    public Klondike Game { get; }

    public PointerArea Pointer { get; }

    /// <summary>Changes between the blue-backed and the red-backed deck.</summary>
    public void SwitchCardSet()
    {
        back = back == Palette.Red ? Palette.Indigo : Palette.Red;
        cards.Clear();
        foreach (var card in Game.Cards)
        {
            var at = views.GetValueOrDefault(card)?.Position ?? default;
            views[card] = cards.Add(new CardView(TableLayout.CardWidth, new CardFace(card.Suit, card.Rank), back), at);
            views[card].Show(card.FaceUp);
        }

        Arrange();
    }

    public void Deal()
    {
        foreach (var view in views.Values)
        {
            view.StopTweens();
            view.Show(faceUp: false);
            view.Position = TableLayout.PlaceOf(Game.Stock);
        }

        Arrange(stagger: 0.015f);
    }

    /// <param name="stagger">Seconds between the starts of two cards that have to move.</param>
    public void Arrange(float stagger = 0)
    {
        lifted = [];
        var moving = new List<CardView>();
        foreach (var pile in Game.Piles)
        {
            var carriesOthers = false;
            foreach (var (index, card) in pile.Cards.Index())
            {
                var (view, place, delay) = (views[card], TableLayout.PlaceOf(pile, index), moving.Count * stagger);
                view.BringToFront();

                // Of a squared pile only the top can show; more would cost drawing and blacken the shadow.
                view.Visible = pile.Kind == PileKind.Table || index >= pile.Cards.Count - 3;
                carriesOthers |= view.Visible && (view.Position != place || view.IsTweening);
                if (carriesOthers)
                {
                    moving.Add(view);
                }

                view.MoveTo(place, GlideTime).Delay(delay);
                if (view.IsFaceUp != card.FaceUp)
                {
                    view.Flip(card.FaceUp).Delay(delay);
                }
            }
        }

        moving.ForEach(view => view.BringToFront());
    }

    public Card? CardAt(Vector2 point) =>
        Game.Piles.SelectMany(pile => pile.Cards).LastOrDefault(card => views[card].Contains(views[card].ToLocal(point)));

    /// <summary>The pile under the pointer or, if that refuses the run, the one under the run's first card.</summary>
    public Pile? TargetAt(Vector2 point, IReadOnlyList<Card> run)
    {
        var pointed = PileAt(point);
        return run.Count == 0 || pointed?.Accepts(run) == true ? pointed : PileAt(views[run[0]].Position);
    }

    public void Lift(IReadOnlyList<Card> run, Vector2 point)
    {
        lifted = [.. run.Select(card => (views[card], views[card].Position - point))];
        foreach (var (view, _) in lifted)
        {
            view.StopTweens();
            view.BringToFront();
        }
    }

    private Pile? PileAt(Vector2 point) => Game.Piles.FirstOrDefault(pile => TableLayout.Holds(pile, point));

    private void Carry(Vector2 point)
    {
        foreach (var (view, offset) in lifted)
        {
            view.Position = point + offset;
        }
    }
}
