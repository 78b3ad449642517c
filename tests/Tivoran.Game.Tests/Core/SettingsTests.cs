/*
 * Tests how settings, the account key and configuration survive damage, misuse and a full disk, on
 * real files in a temporary folder. Save changes a CommonMgr and waits until its JsonSettingsStore
 * has written; Load reads the same file through a new store, so what it returns has come from the
 * disk. Other tests open a DataFolder or a DesktopServices on the folder, or let a store and an
 * outbox share one DiskWriter while FullDisk makes their writes fail. Writing runs in the
 * background, so a test has to wait for it before it looks at a file.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Tivoran.Desktop;

namespace Tivoran.Game.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    /// <summary>Stands for the settings file of the test, in the table of where a setting is set.</summary>
    private const string TheFile = "the file";

    /// <summary>
    /// The end of the message for a bad budget, shared by the cases below so that they expect the
    /// same words.
    /// </summary>
    private const string Budget = "needs a Burst and a PerSecond of 1 or more, the burst no smaller than the rate";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tivoran-");

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(-1, "//////////8=")]
    [InlineData(258, "AgEAAAAAAAA=")]
    [InlineData(long.MaxValue, "/////////38=")]
    public void SettingsAreStoredUnderTheirKeysAndComeBack(long credits, string stored)
    {
        // The number in a key is not simply the index: index 18 of KenoSheetButton08 goes under
        // 20, and index 3 of SlotTotalPlay under 04. Credits are stored encoded, the other two as
        // plain text.
        Save(player => (player.Credits, player.KenoSheetButton08[18], player.SlotTotalPlay[3]) = (credits, "9,", 12));
        var file = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))!;
        Assert.Equal((stored, "9,", "12"), (file["CREDITS_KEY"], file["KENO_SHEET_BUTTON08_20_KEY"], file["SLOT_TOTAL_PLAY04_KEY"]));
        Assert.Equal((credits, "9,"), (Load().Credits, Load().KenoSheetButton08[18]));
    }

    [Fact]
    public void DamagedValuesFallBackOneByOne()
    {
        // Each value is bad in its own way, and a bad one must not spoil its neighbours. The last
        // two show that the limit is inclusive: 2100000001 falls back to 0, while 2100000000 is
        // kept. Both are bare JSON numbers, not strings, and are still read.
        File.WriteAllText(FilePath, """
            { "CREDITS_KEY": "%%%", "KENO_GAME_SPEED_KEY": "7", "CHIP_UNIT_KEY": "many", "USER_NAME_KEY": "A\n",
              "KENO_TOTAL_PLAY01_KEY": 2100000001, "KENO_TOTAL_PLAY02_KEY": 2100000000 }
            """);
        var player = Load();
        Assert.Equal((0, 1, 4, "PLAYER"), (player.Credits, player.KenoGameSpeed, player.ChipUnit, player.USER_NAME));
        Assert.Equal([0, 2_100_000_000], player.KenoTotalPlay.Take(2));
    }

    [Theory]
    [InlineData("{ \"USER_NA")]
    [InlineData("\u0000\u00ff garbage")]
    [InlineData(null)]
    public void ADamagedOrMissingFileIsSetAsideAndTheSpareCopyUsedAndWrittenBack(string? damage)
    {
        // This save also leaves the spare copy, settings.json.bak, which the damage below does not
        // touch.
        Save(player => player.USER_NAME = "Ada");
        if (damage is null)
        {
            File.Delete(FilePath);
        }
        else
        {
            File.WriteAllText(FilePath, damage);
        }

        var store = new JsonSettingsStore(FilePath, NullLogger.Instance);
        Assert.Equal("Ada", new CommonMgr(store, "device").USER_NAME);
        // The main file is written back in the background, so comparing it with the spare before
        // this wait could find it still damaged or missing.
        store.WaitForFlush();
        Assert.Equal(File.ReadAllText(FilePath + ".bak"), File.ReadAllText(FilePath));
        // A missing file leaves nothing to set aside, so in that case both sides are null.
        Assert.Equal(damage, File.Exists(FilePath + ".damaged-1") ? File.ReadAllText(FilePath + ".damaged-1") : null);
    }

    [Fact]
    public void ADataFolderServesOneGameAndKeepsItsKeyPrivate()
    {
        string id;
        using (var first = new DataFolder(folder.FullName))
        {
            id = first.ReadDeviceId();
            // The same folder is given as a relative path: it must be recognised as the one in
            // use, and told by its full path.
            var typed = Path.GetRelativePath(Environment.CurrentDirectory, folder.FullName);
            Assert.Equal(
                $"The game is already running on the data folder \"{folder.FullName}\".",
                Assert.Throws<StartupException>(() => new DataFolder(typed)).Message);
        }

        using var second = new DataFolder(folder.FullName);
        Assert.Equal(id, second.ReadDeviceId());
        // A key in capitals is accepted and comes back in the case it was made in. Writing over an
        // existing file keeps its Unix mode, so the check below still sees the mode that the data
        // folder gave it.
        File.WriteAllText(second.PathOf("device-id"), id.ToUpperInvariant());
        Assert.Equal(id, second.ReadDeviceId());
        Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(second.PathOf("device-id")) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        // Nine characters of the key are too few: reading it throws and does not put a new key in
        // its place unasked.
        File.WriteAllText(second.PathOf("device-id"), id[..9]);
        Assert.Throws<StartupException>(second.ReadDeviceId);
    }

    [Fact]
    public void TheAccountKeyNeverReachesTheAnalyticsFile()
    {
        using var desktop = new DesktopServices(
            folder.FullName, new Uri("http://127.0.0.1:1"), new ConfigurationManager(), TimeProvider.System);
        var services = desktop.Compose(new Recorder(), new SeededRandom(1));
        services.Analytics.LogEvent("Buy", $"uid:{services.DeviceId}", "\"1\"");
        // The services still hold the file, so it is opened with sharing for both reading and
        // writing.
        using var file = new FileStream(Path.Combine(folder.FullName, "analytics.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Only the first six characters of the key are written. Parsing the whole file as one
        // document also requires that it holds a single event.
        Assert.Equal($"uid:{services.DeviceId[..6]}", JsonDocument.Parse(file).RootElement.GetProperty("key").GetString());
        Assert.False(services.Links.Open("file:///etc/passwd"));
    }

    /// <summary>
    /// Before the window opens and before the backend inside starts: a setting the player can mend is named, with where it is set.
    /// A variable is named as it was set, whatever the case of its name; a budget, by the values of it that were set.
    /// </summary>
    [Theory]
    [InlineData("""{ "DailyBonus": "lots" }""", null, "Bad setting: DailyBonus is \"lots\", not a whole number.", TheFile)]
    [InlineData("""{ "AddressRequests": { "Burst": 1.5 } }""", null, "Bad setting: AddressRequests:Burst is \"1.5\", not a whole number.", TheFile)]
    [InlineData("""{ "DailyBonus": -1 }""", null, "Bad setting: DailyBonus cannot be negative.", TheFile)]
    [InlineData("""{ "OfferReview": "often" }""", null, "Bad setting: OfferReview is \"often\", not true or false.", TheFile)]
    [InlineData("""{ "AddressRequests": { "Burst": 0 } }""", null, $"Bad setting: AddressRequests {Budget}.", TheFile)]
    [InlineData("""{ "DailyBonus": 10 }""", "TIVORAN_dailybonus=-5", "Bad setting: DailyBonus cannot be negative.", "the variable TIVORAN_dailybonus")]
    [InlineData("{}", "TIVORAN_AddressRequests__Burst=0", $"Bad setting: AddressRequests {Budget}.", "the variable TIVORAN_AddressRequests__Burst")]
    [InlineData("""{ "AddressRequests": { "PerSecond": 5 } }""", "TIVORAN_AddressRequests__Burst=0", $"Bad setting: AddressRequests {Budget}.",
        $"the variable TIVORAN_AddressRequests__Burst and {TheFile}")]
    public void ASettingThatCannotBeUsedStopsTheStartNamingItAndWhereItIsSet(string file, string? variable, string told, string where)
    {
        var settings = Path.Combine(folder.FullName, "appsettings.json");
        File.WriteAllText(settings, file);
        // "TIVORAN_dailybonus=-5" splits into the name and "-5". Without a variable the pattern
        // does not match and both are null; the stand-by name is then used, since a null name
        // would throw, and setting it to null changes nothing.
        var (name, value) = variable?.Split('=') is [var set, var to] ? (set, to) : (null, null);
        Environment.SetEnvironmentVariable(name ?? "TIVORAN_unset", value);
        try
        {
            // The variables are added after the file and so win over it: a DailyBonus of 10 in the
            // file gives way to -5. Names match in either case, and a double underscore stands for
            // the colon between section and key.
            var configuration = new ConfigurationBuilder().AddJsonFile(settings).AddEnvironmentVariables("TIVORAN_").Build();
            var error = Assert.Throws<StartupException>(() => new DesktopServices(folder.FullName, server: null, configuration, TimeProvider.System));
            Assert.Equal($"{told} Mend it in {where.Replace(TheFile, settings)}, or take it out for its default.", error.Message);
            // The settings are checked before the database is made, so a refused start leaves none
            // behind.
            Assert.False(File.Exists(Path.Combine(folder.FullName, "backend.db")));
        }
        finally
        {
            // Environment variables belong to the whole process, so one left set would reach the
            // tests that run later.
            Environment.SetEnvironmentVariable(name ?? "TIVORAN_unset", null);
        }
    }

    [Theory]
    [InlineData("settings.json", 3, "Cannot save the settings", "The settings are saved again, after 3 tries that failed.")]
    [InlineData("outbox.json", 3, "Cannot keep 1 writes for the server", "The 4 writes for the server are kept again, after 3 tries that failed.")]
    [InlineData("outbox.json", 1, "Cannot keep 1 writes for the server", "The 2 writes for the server are kept again, after 1 try that failed.")]
    public void AFullDiskIsLoggedWhenTheTroubleBeginsAndWhenItEndsNotAtEachTry(string file, int tries, string begins, string ends)
    {
        var log = new Lines();
        var disk = new DiskWriter();
        // Both writers share one DiskWriter, so a single Wait covers whichever of them the case
        // uses.
        var (store, outbox) = (new JsonSettingsStore(FilePath, log, disk), new JsonOutbox(Path.Combine(folder.FullName, "outbox.json"), log, disk));
        var writes = new List<KeptWrite>();
        void Write()
        {
            // The list grows by one at each call, failed or not. With 3 failed tries the first
            // line tells of 1 write, and the success after them of 4; with 1 failed try, of 2.
            writes.Add(new KeptWrite("save_buy", [KeyValuePair.Create("write_id", $"{writes.Count}")]));
            (file == "outbox.json" ? (Action)(() => outbox.Write(writes)) : () => store.SetString("CREDITS_KEY", $"{writes.Count}"))();
            store.Flush();
            disk.Wait();
        }

        using (FullDisk.Under(Path.Combine(folder.FullName, file)))
        {
            for (var failed = 0; failed < tries; failed++)
            {
                Write();
            }

            // Only the words before the colon are compared, as the system's reason follows it. One
            // line after all the tries shows that the later failures were not logged.
            Assert.Equal([begins], log.Select(line => line.Split(':')[0]));
        }

        Write();
        // A second success must add no line, since the end of the trouble is told once.
        Write();
        Assert.Equal([begins, ends], log.Select(line => line.StartsWith(begins, StringComparison.Ordinal) ? begins : line));
        Assert.Null(file == "outbox.json" ? outbox.Trouble : store.Trouble);
    }

    /// <summary>
    /// A new store for each call, so nothing is remembered from an earlier one.
    /// </summary>
    private CommonMgr Load() => new(new JsonSettingsStore(FilePath, NullLogger.Instance), "device");

    private void Save(Action<CommonMgr> change)
    {
        var store = new JsonSettingsStore(FilePath, NullLogger.Instance);
        var player = new CommonMgr(store, "device");
        change(player);
        player.SaveAllDatas();
        // Without this wait the caller could read or damage the file before it is written.
        store.WaitForFlush();
    }

    /// <summary>What a file would hold of the log.</summary>
    private sealed class Lines : List<string>, ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Keeps the finished message alone; the level and the exception are dropped, so the tests
        /// compare words only.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Add(formatter(state, exception));
    }
}
