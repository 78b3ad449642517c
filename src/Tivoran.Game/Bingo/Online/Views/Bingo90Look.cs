namespace Tivoran.Game.Bingo.Online;

/// <summary>What looks the same in every room: the balls, the prizes and the way that room money is written.</summary>
public static class Bingo90Look
{
    private static readonly SKColor[] BallColours =
        [0xFFE5354B, 0xFFF58220, 0xFFD9A800, 0xFF4DB82B, 0xFF0FA596, 0xFF1E9BEE, 0xFF4656DE, 0xFF9550EC, 0xFFE23FA8];

    public static BallSet Balls { get; } = new([.. Enumerable.Range(0, RangeCardBoard.Columns).Select(RangeCardBoard.RangeOf)
        .Zip(BallColours, (range, colour) => new BallColumn(range.First, range.Last, colour))]);

    /// <summary>In the order of <see cref="CreditResult.Rates"/>.</summary>
    public static IReadOnlyList<(string Name, SKColor Colour)> Prizes { get; } =
        [("1Line Win", new(255, 131, 249)), ("2Line Win", new(124, 255, 92)), ("Full House Win", new(112, 213, 255))];

    public static string RoomMoney(float amount) => $"${amount:0.##}";

    public static string AtBall(RoomOffer offer) => $"IN {offer.AtBallJackpot} BALLS!";

    /// <summary>The top bar, with the player's name and picture at its right end; the name in a field, where one is given.</summary>
    public static Header Header(Theme theme, string title, Action exit, TextField? login = null)
    {
        const float NameEnd = 566;
        var (header, game) = (new Header(theme, title, exit), GameRun.Current);
        header.Add(new Sprite(game.Social.State.Portrait, 46), 598, 1);
        if (login is null)
        {
            header.Add(new Label(game.Common.USER_NAME, Styles.White(22), 140, Align.Right), NameEnd, 1);
        }
        else
        {
            header.Add(login, NameEnd - (login.Size.X / 2), 1);
        }

        return header;
    }
}
