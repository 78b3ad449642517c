/*
 * Builds five rank rows and a scrolling list of names once, then refills both from the round on
 * each Show. The ranking orders the players by the balls they still need under the round's draw,
 * and rows with nobody to show are blanked, not removed. The list of names is emptied and rebuilt
 * each time, so its labels must not be kept elsewhere. In both lists selfId picks out the player's
 * own name.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The five players nearest to a full house, and everyone in the room, newest first.</summary>
public sealed class PlayerLists : Node
{
    private const int Ranked = 5;
    private const float RankPitch = 35;
    private const float NamePitch = 25;
    private const float RankWidth = 176;
    private const float NamesWidth = 146;

    private readonly List<(Sprite Bar, Label Name, Label Count)> ranks = [];
    private readonly Label participants;
    private readonly ScrollList names;

    public PlayerLists(float width, float height, Theme theme)
    {
        Add(new Sprite(KitArt.Panel(width, height, theme)));
        // Centres of the two columns, each 12 in from the panel's edge. At a width of 356 they are
        // -78 and 93, so the columns end at -166 and 166 in a panel that ends at 178 either way.
        var (left, right, top) = ((RankWidth - width + 24) / 2, (width - NamesWidth - 24) / 2, (height / 2) - 22);
        Add(new Sprite("trophy", 24), left - 74, top);
        Add(new Label("TOP 5", Styles.Plain(19, Palette.Sky), align: Align.Left), left - 56, top);
        Add(new Label("TO GO", Styles.Caption(13), align: Align.Right), left + 82, top);
        for (var rank = 0; rank < Ranked; rank++)
        {
            var bar = Add(new Sprite(), left, top - 33 - (rank * RankPitch));
            // A child of the bar, so its place counts from the bar's centre: 9 in from the left
            // end.
            var name = bar.Add(new Label("", Styles.White(18), 100, Align.Left), 9 - (RankWidth / 2), 1);
            ranks.Add((bar, name, bar.Add(new Label("", Styles.White(18), 56, Align.Right), (RankWidth / 2) - 9, 1)));
        }

        Add(new Sprite("waving-hand-sign", 24), right - 58, top);
        Add(new Label("PLAYERS", Styles.Plain(19, Palette.Sky), align: Align.Left), right - 40, top);
        participants = Add(new Label("", Styles.Gold(21), align: Align.Right), right + 68, top);
        var listHeight = (Ranked * RankPitch) - 4;
        // Centred on the third of the five ranks and 5 * 35 - 4 = 171 high, so the well begins and
        // ends level with the bars.
        Add(new Sprite(KitArt.Well(NamesWidth, listHeight, 8)), right, top - 33 - (2 * RankPitch));
        names = Add(new ScrollList(NamesWidth, listHeight - 6), right, top - 33 - (2 * RankPitch));
    }

    public void Show(SharedRound round, int selfId)
    {
        // Only players in the game who hold tickets are ranked. The sort is stable, so those who
        // need equally many balls keep their order in the round.
        var nearest = round.Players.Where(player => player.InGame && player.Tickets.Count > 0)
            .Select(player => (player.Id, player.Pseudo, Left: player.RemainingBalls(round.Draw))).OrderBy(player => player.Left).ToList();
        foreach (var (rank, (bar, name, count)) in ranks.Index())
        {
            // A rank beyond the last player gets a null count, which prints as nothing and fails
            // both tests below, so the row ends up empty and plain.
            var (id, pseudo, left) = rank < nearest.Count ? nearest[rank] : (0, "", (int?)null);
            (name.Text, count.Text) = (pseudo, left == 0 ? "BINGO!" : $"{left}");
            // Gold for a player one ball away or already done; the brown text that goes with it
            // takes precedence over the colour of the player's own name.
            bar.Art = left <= 1 ? KitArt.Gloss(RankWidth, RankPitch - 4, Palette.Gold) : KitArt.Row(RankWidth, RankPitch - 4);
            name.Style = count.Style = left <= 1 ? Styles.Plain(18, Palette.Brown) : NameStyle(id == selfId);
        }

        participants.Text = $"{round.Players.Count}";
        names.Content.Clear();
        names.ContentHeight = round.Players.Count * NamePitch;
        foreach (var (row, player) in round.Players.Reverse().Index())
        {
            var style = NameStyle(player.Id == selfId);
            // Rows run down from the content's top, each label in the middle of its 25: the first
            // at -12.5, the second at -37.5.
            names.Content.Add(new Label(player.Pseudo, style, NamesWidth - 22, Align.Left), 10 - (NamesWidth / 2), -(row + 0.5f) * NamePitch);
        }
    }

    private static TextStyle NameStyle(bool isSelf) => isSelf ? Styles.Gold(18) : Styles.White(18);
}
