using Tivoran.Protocol;

namespace Tivoran.Playtest.Tours;

/// <summary>Fills the backend with what the account pages show, for the tour and the tests.</summary>
public static class PagePlay
{
    private static readonly string[] Names =
    [
        "Lucky Lucy", "Zoë Müller-Ångström", "<b>Bold</b>", "WWWWWWWWWWWWWWWWWWWW", "KenoKing", "José Niño", "Grandma Jo",
        "Maximiliana Wolfeschlegel von Hohenstein-Bergedorff", "Nguyễn Thị Ánh", "Жанна", "HighRoller", "Big Ben", "Daisy",
    ];

    private static readonly string[] Nicknames = ["Ace", "Clover", "Dotty", "Jackpot", "Maverick", "Penny", "Rosa"];

    /// <summary>Signs other devices in, each with a smaller best win than the one before.</summary>
    /// <param name="collectors">How many of them also go shopping.</param>
    public static void AddRivals(this Player player, int count, int collectors = 0)
    {
        var taste = new SeededRandom(count);
        for (var rival = 0; rival < count; rival++)
        {
            var device = $"rival-{rival}";
            var name = ("user_name", rival < Names.Length ? Names[rival] : $"{Nicknames[rival % Nicknames.Length]}{taste.Range(2, 99)}");
            player.Post(device, Endpoints.MakeDeviceId, name);
            var bestWin = ("max_win_cash", 1_234_567 / (rival + 1));
            player.Post(device, Endpoints.SavePoint, name, bestWin, ("max_win_hit", 8), ("game_point", 50_000_000));
            for (var bought = 0; rival < collectors && bought < 4 + (90 / (rival + 1)); bought++)
            {
                var item = CollectionPrices.Key(taste.Range(0, CollectionPrices.ItemCount));
                player.Post(device, Endpoints.BuyCollection, ("collect_name", item), ("collect_price", 0));
            }
        }
    }

    /// <summary>Confirms a purchase on the sheet that a button brings up.</summary>
    public static void Purchase(this Player player, string button)
    {
        player.Click(button);
        player.Click("Buy");
    }

    private static void Post(this Player player, string device, string path, params (string Name, object Value)[] fields)
    {
        var answer = player.Machine.Network.Real
            .Send(path, [new("device_uid", device), .. fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}"))]).Result;
        if (answer.Delivery != Delivery.Answered)
        {
            throw new PlaytestException($"The server would not take {path}: {answer.Error}");
        }
    }
}
