using System.Globalization;

namespace Tivoran.Game.Lobby;

/// <summary>A row of a leader board: the rank and the name, in the colour of the rank's tier.</summary>
public abstract class LeaderRow : Node
{
    public const float Width = 1164;
    public const float Pitch = 52;
    public const float RankWidth = 76;
    public const float NameInset = RankWidth + 16;

    private const float Height = Pitch - 5;
    private const int MostLetters = 28;

    private static readonly string[] Medals = ["first-place-medal", "second-place-medal", "third-place-medal"];

    private readonly Node backs;
    private readonly Label rank;
    private readonly Label name;
    private readonly Sprite medal;
    private int place = -1;

    protected LeaderRow(float nameWidth)
    {
        var left = -Width / 2;
        Add(new Sprite(KitArt.Well(RankWidth - 5, Height, 10)), left + ((RankWidth - 5) / 2), 0);
        backs = Add(new Node());
        AddBack(left + RankWidth, nameWidth);
        rank = Add(new Label("", Styles.Gold(25)), left + (RankWidth / 2) - 2, 0);
        name = Add(new Label("", Styles.White(25), nameWidth - 62, Align.Left), left + NameInset, 0);
        medal = Add(new Sprite(), left + RankWidth + nameWidth - 24, 0);
    }

    public static SKColor TierColour(int rank) => rank switch
    {
        <= 10 => new(64, 32, 64),
        <= 30 => new(3, 59, 114),
        <= 100 => new(114, 84, 3),
        <= 200 => new(4, 65, 65),
        _ => new(67, 114, 3),
    };

    /// <param name="index">From 0 for the leader.</param>
    public void MoveToPlace(int index)
    {
        if (index == place)
        {
            return;
        }

        place = index;
        Y = -(place + 0.5f) * Pitch;
        rank.Text = $"{place + 1}.";
        foreach (var back in backs.Children.Cast<Sprite>())
        {
            back.Art = Back(back.Size.X, TierColour(place + 1));
        }

        var holder = Fill(place);
        name.Text = Shortened(holder ?? "");
        medal.Art = holder is not null && place < Medals.Length ? Pictures.Art(Medals[place], 42) : null;
    }

    /// <summary>Writes the row's own columns, empty for a place that nobody holds.</summary>
    /// <returns>The name of the place's holder, if any.</returns>
    protected abstract string? Fill(int index);

    protected void AddBack(float left, float width) => backs.Add(new Sprite { Size = new Vector2(width, Height) }, left + (width / 2), 0);

    private static Art Back(float width, SKColor tier) => new(width, Height, canvas =>
    {
        canvas.DrawRoundRect(0, 0, width, Height, 10, 10, Brush.Vertical(0, Height, tier.Brighter(0.16f), tier, tier));
        canvas.DrawRoundRect(0.75f, 0.75f, width - 1.5f, Height - 1.5f, 10, 10, Brush.Solid(tier.Brighter(0.3f)).Stroke(1.5f));
    }, tier);

    /// <summary>A social name can be so long that shrinking alone would make it unreadable.</summary>
    private static string Shortened(string text) =>
        new StringInfo(text) is { LengthInTextElements: > MostLetters } letters ? $"{letters.SubstringByTextElements(0, MostLetters - 1)}…" : text;
}
