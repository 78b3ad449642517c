using Tivoran.Server.Api;
using Tivoran.Server.Limits;

namespace Tivoran.Server;

/// <summary>What an operator may choose. Each property is a configuration key of the same name.</summary>
internal sealed class BackendSettings
{
    private int[] variants = [1, 4, 7, 3, 6, 5, 2, 0];

    public long StartingCredits { get; set; } = 5000;

    public int BankStart { get; set; } = 2500;

    /// <summary>The share of each fall in the balance that the piggy bank gains.</summary>
    public int BankPercent { get; set; } = 10;

    /// <summary>0 makes no offer.</summary>
    public int DailyBonus { get; set; } = 1000;

    public bool OfferReview { get; set; }

    public bool OfferMoreApps { get; set; }

    /// <summary>A game older than this shows the update notice.</summary>
    public int LatestVersion { get; set; } = 1008;

    public bool Notice { get; set; }

    /// <summary>The words on the notice picture: up to four short lines, separated by |.</summary>
    public string NoticeText { get; set; } = "Thank you for playing.|Good luck today!";

    public DateTimeOffset? SaleEnds { get; set; }

    /// <summary>The lobby variants to walk through, separated by commas.</summary>
    public string LobbyVariants
    {
        get => string.Join(',', variants);
        set => variants = [.. value.Split(',').Select(entry => int.TryParse(entry, out var variant) ? variant : -1)];
    }

    public int LobbyVariantHours { get; set; } = 4;

    /// <summary>
    /// Connections held at once from one address, relay sockets among them. A game holds two or three, and a few more while it
    /// fetches the match game's pictures. Each connection may pin at most 48 KiB in the server's buffers (16 KiB of unread
    /// requests, 32 KiB of unsent answers) and 64 KiB each way in the kernel's.
    /// </summary>
    public int AddressConnections { get; set; } = 256;

    /// <summary>Connections held at once in all, relay sockets among them; never more than the open files allow, less 304 or a tenth, whichever is more.</summary>
    public int? Connections { get; set; }

    /// <summary>
    /// Any request from one address. A party of twenty games behind one router, all starting at once, sends at most 95 in a
    /// second and 100 in ten.
    /// </summary>
    public Budget AddressRequests { get; set; } = Budget.Of(1000, 200);

    /// <summary>New and returning devices from one address: a game signs in once a start, a party of twenty 20 in ten seconds.</summary>
    public Budget AddressSignIns { get; set; } = Budget.Of(60, 1);

    /// <summary>Relay connections opened from one address, counted before the device is looked up.</summary>
    public Budget AddressUpgrades { get; set; } = Budget.Of(100, 5);

    /// <summary>The posts that store something, for each device. The busiest game sends at most 8 in a second and 24 in ten.</summary>
    public Budget DeviceWrites { get; set; } = Budget.Of(120, 10);

    /// <summary>
    /// The purchase records that one device may add in a day (UTC). An hour of random play records at most 59, which around the
    /// clock would make 1,416 a day.
    /// </summary>
    public int DevicePurchasesPerDay { get; set; } = 10_000;

    /// <summary>
    /// The rows that one address may add in a day (UTC): a purchase record is one, and a new account as many as it may come to
    /// hold. Twenty players on one address, buying around the clock as often as an hour of random play does, would add 29,400.
    /// </summary>
    public int AddressRowsPerDay { get; set; } = 100_000;

    public static BackendSettings From(IConfiguration? configuration)
    {
        var settings = new BackendSettings();
        try
        {
            configuration?.Bind(settings);
        }
        catch (InvalidOperationException error)
        {
            throw UnreadableSetting.Find(configuration!, typeof(BackendSettings)) ?? new BackendStartException($"Bad setting: {error.Message}", error);
        }

        Require(settings.StartingCredits >= 0, nameof(StartingCredits), "cannot be negative");
        Require(settings.BankStart >= 0, nameof(BankStart), "cannot be negative");
        Require(settings.BankPercent is >= 0 and <= 100, nameof(BankPercent), "must be from 0 to 100");
        Require(settings.DailyBonus >= 0, nameof(DailyBonus), "cannot be negative");
        Require(settings.NoticeText.Split('|').Length <= 4, nameof(NoticeText), "has room for four lines");
        Require(settings.variants.All(variant => variant >= 0), nameof(LobbyVariants), "must be numbers separated by commas, such as 1,4,7");
        Require(settings.LobbyVariantHours > 0, nameof(LobbyVariantHours), "must be 1 or more");
        Require(settings.AddressConnections > 0, nameof(AddressConnections), "must be 1 or more");
        Require(settings.Connections is null or > 0, nameof(Connections), "must be 1 or more");
        Require(settings.DevicePurchasesPerDay > 0, nameof(DevicePurchasesPerDay), "must be 1 or more");
        Require(settings.AddressRowsPerDay >= AddressRows.AccountRows, nameof(AddressRowsPerDay), $"must be {AddressRows.AccountRows} or more, what a new account takes");
        foreach (var (key, budget) in settings.Budgets)
        {
            Require(budget.IsValid, key, "needs a Burst and a PerSecond of 1 or more, the burst no smaller than the rate");
        }
        return settings;
    }

    private IEnumerable<(string Key, Budget Budget)> Budgets =>
        [(nameof(AddressRequests), AddressRequests), (nameof(AddressSignIns), AddressSignIns),
            (nameof(AddressUpgrades), AddressUpgrades), (nameof(DeviceWrites), DeviceWrites)];

    public int LobbyVariantAt(long unixSeconds) => variants[unixSeconds / 3600 / LobbyVariantHours % variants.Length];

    private static void Require(bool holds, string key, string rule)
    {
        if (!holds)
        {
            throw new BackendStartException($"Bad setting: {key} {rule}.") { Setting = key };
        }
    }
}
