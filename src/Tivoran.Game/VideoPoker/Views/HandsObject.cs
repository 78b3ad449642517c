/*
 * Lays out one pay table row as a title and one right-aligned label for each number of coins.
 * ColumnX is the shared measure: PayTableView uses it too, so its lit column and dividing lines
 * stay in step with these figures.
 */
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>One row of the pay table: the hand's name and what it pays for one to five coins.</summary>
internal sealed class HandsObject : Node
{
    public const float Left = -234;
    public const float Width = 596;
    public const float ColumnWidth = 74;

    /// <summary>
    /// What the coin columns leave over: with five of them, 596 - 370 = 226.
    /// </summary>
    private const float TitleWidth = Width - (PokerBet.BET_MAX_COUNT * ColumnWidth);

    private readonly Label title;
    private readonly List<Label> pays = [];
    private readonly float fontSize;

    public HandsObject(PayRow row, float fontSize)
    {
        this.fontSize = fontSize;
        title = Add(new Label(row.Code.GetHandCategoryName(), Styles.White(fontSize), TitleWidth - 16, Align.Left), Left + 10, 0);
        for (var coins = 1; coins <= PokerBet.BET_MAX_COUNT; coins++)
        {
            var pay = new Label($"{row.Pays(coins)}", title.Style, ColumnWidth - 12, Align.Right);
            pays.Add(Add(pay, ColumnX(coins) + (ColumnWidth / 2) - 9, 0));
        }

        // Replaces the construction styles with the unmarked colours.
        SetMarked(false);
    }

    /// <summary>
    /// Gives a column's centre, hence the half: with five columns, one coin is at -234 + 226 + 37 =
    /// 29.
    /// </summary>
    public static float ColumnX(int coins) => Left + TitleWidth + ((coins - 0.5f) * ColumnWidth);

    public void SetMarked(bool marked)
    {
        title.Style = Styles.Plain(fontSize, marked ? Palette.Brown : Palette.PaleGold);
        pays.ForEach(pay => pay.Style = Styles.Plain(fontSize, marked ? Palette.Brown : SKColors.White));
    }
}
