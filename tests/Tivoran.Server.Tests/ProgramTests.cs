/*
 * Runs the server as a child process through Launch and judges it from outside, by its output, its
 * exit code and its HTTP answers. Tests of a running server read the first output line to learn
 * the port chosen for port 0, then kill the process and wait for its exit in a finally block.
 * Tests of a failing start read both streams to their end and expect a single line. The last two
 * tests call StartAsync instead and check the message of the exception it throws.
 */
using System.Diagnostics;
using Tivoran.Protocol;

namespace Tivoran.Server.Tests;

/// <summary>The server as a process of its own.</summary>
public sealed class ProgramTests : BackendTest
{
    /// <summary>
    /// Thirty players save rising balances until the process is killed among their writes; then a
    /// second server opens the same database and is asked for each balance.
    /// </summary>
    [Fact]
    public async Task Killing_the_server_under_load_loses_no_acknowledged_write()
    {
        using var database = new TestDatabase();
        // A file named from the server's working folder is told in full.
        var named = TestDatabase.IsFile ? Path.GetRelativePath(AppContext.BaseDirectory, database.Location) : database.Location;
        using var server = Launch("--urls", "http://127.0.0.1:0", "--database", named);
        (Device Device, long Acknowledged)[] players;
        try
        {
            var started = (await server.StandardOutput.ReadLineAsync())!;
            var address = new Uri(started.Split(' ')[2]);
            Assert.StartsWith($"Listening on {address} with the database ", started, StringComparison.Ordinal);
            Assert.EndsWith(TestDatabase.IsFile ? database.Location : " (PostgreSQL)", started, StringComparison.Ordinal);
            var posts = 0;
            var devices = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => Device.SignInAsync(address)));
            players = await Task.WhenAll(devices.Select(async device =>
            {
                // The balance goes up only after a save succeeded, so at the first failure it is
                // the last one acknowledged. A player whose very first save fails returns 5000,
                // which relies on a new device holding that much.
                for (var balance = 5000L; ; balance++)
                {
                    if (await Record.ExceptionAsync(() => device.SaveAsync(balance + 1)) is not null)
                    {
                        return (device, balance);
                    }

                    // Only one task can see the count reach exactly 1000, so the kill comes once
                    // here, while other players' saves may be under way. Their next failure ends
                    // their loops.
                    if (Interlocked.Increment(ref posts) == 1000)
                    {
                        server.Kill();
                    }
                }
            }));
            // Saves that failed for another reason would end the loops too; the count proves that
            // the kill was reached under load.
            Assert.True(posts >= 1000);
        }
        finally
        {
            // Needed where the test failed before its own kill. Waiting for the exit lets go of
            // the database before the next server opens it.
            server.Kill();
            await server.WaitForExitAsync();
        }

        await using var restarted = await Backend.StartAsync(new BackendOptions { Database = database.Location });
        foreach (var (device, acknowledged) in players)
        {
            // One more than acknowledged is right too: if 5040 was acknowledged and 5041 was
            // stored but its answer was lost in the kill, the database holds 5041.
            Assert.InRange(await (device with { Server = restarted.Address }).BalanceAsync(), acknowledged, acknowledged + 1);
        }
    }

    /// <summary>The first line names each address that the server listens on, with its real port, and each answers.</summary>
    [Fact]
    public async Task The_first_line_names_every_address_listened_on()
    {
        using var server = Launch("--urls", "http://127.0.0.1:0;http://127.0.0.2:0", "--database", Database.Location);
        try
        {
            var started = (await server.StandardOutput.ReadLineAsync())!;
            var addresses = started.Split(' ').Where(word => word.StartsWith("http://", StringComparison.Ordinal)).Select(word => new Uri(word)).ToList();
            Assert.Equal(["127.0.0.1", "127.0.0.2"], addresses.Select(address => address.Host));
            Assert.StartsWith($"Listening on {addresses[0]} and {addresses[1]} with the database ", started, StringComparison.Ordinal);
            foreach (var address in addresses)
            {
                Assert.Equal("[]", await Device.Http.GetStringAsync(new Uri(address, Endpoints.Probe)));
            }
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    /// <summary>
    /// TAKEN becomes the address of the test's own Backend, so that the port is in use, and OURS
    /// the test's database. The last row names a file that exists but is no SQLite database.
    /// </summary>
    [Theory]
    [InlineData("--port 1", "--port")]
    [InlineData("--urls TAKEN --database OURS", "Cannot listen")]
    [InlineData("--urls nonsense --database OURS", "Cannot listen")]
    [InlineData("--database Host=127.0.0.1;Port=1;Password=secret", "Cannot open the PostgreSQL database")]
    [InlineData("--database Tivoran.Server.deps.json", "Cannot open the SQLite database")]
    public async Task A_start_that_cannot_work_ends_with_one_clear_line(string arguments, string expected)
    {
        using var server = Launch([.. arguments.Split(' ').Select(word => word switch
        {
            "TAKEN" => $"{Backend.Address}",
            "OURS" => Database.Location,
            _ => word,
        })]);

        // Joining both streams lets the line come on either, but leaves no room for a second one
        // on the other.
        var output = await server.StandardError.ReadToEndAsync() + await server.StandardOutput.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.NotEqual(0, server.ExitCode);
        // TrimEnd drops the final line break, which would otherwise count as an empty second line;
        // a stack trace would fail here.
        Assert.Contains(expected, Assert.Single(output.TrimEnd().Split('\n')));
        Assert.DoesNotContain("secret", output);
    }

    /// <summary>
    /// 200 is below 336, the least limit with which ConnectionLimits.TableFor gives a table.
    /// </summary>
    [Fact]
    public async Task A_limit_of_open_files_too_low_for_any_connection_ends_the_start_with_one_line_that_names_it()
    {
        using var server = Launch(["--urls", "http://127.0.0.1:0", "--database", Database.Location], openFiles: 200);

        var output = await server.StandardError.ReadToEndAsync() + await server.StandardOutput.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Equal(1, server.ExitCode);
        Assert.Contains("The limit of open files, 200,", Assert.Single(output.TrimEnd().Split('\n')), StringComparison.Ordinal);
    }

    /// <summary>The server reads a settings file beside it, one in its working folder and the variables: the line names the one to mend.</summary>
    [Theory]
    [InlineData("TIVORAN_DailyBonus=lots", "the variable TIVORAN_DailyBonus")]
    [InlineData("""{ "DailyBonus": "lots" }""", "FILE")]
    public async Task A_bad_setting_ends_the_start_with_one_line_that_names_it_and_where_it_is_set(string setting, string where)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        // Only the row with one "=" splits into a name and a value. The JSON row has none, so the
        // variable stays default and the text goes to the settings file.
        var variable = setting.Split('=') is [var name, var value] ? (name, value) : default;
        if (variable == default)
        {
            File.WriteAllText(file, setting);
        }

        try
        {
            using var server = Launch(["--urls", "http://127.0.0.1:0", "--database", Database.Location], openFiles: null, variable);
            var output = await server.StandardError.ReadToEndAsync() + await server.StandardOutput.ReadToEndAsync();
            await server.WaitForExitAsync();

            Assert.Equal(1, server.ExitCode);
            Assert.Equal(
                $"Bad setting: DailyBonus is \"lots\", not a whole number. Mend it in {where.Replace("FILE", file)}, or take it out for its default.",
                Assert.Single(output.TrimEnd().Split('\n')));
        }
        finally
        {
            // Runs for both rows, as deleting a file that is not there does nothing. Left behind,
            // the bad file would end the start of later servers launched from this folder.
            File.Delete(file);
        }
    }

    /// <summary>
    /// 53 is one short of the least allowed, so that row checks the bound itself.
    /// </summary>
    [Theory]
    [InlineData("LobbyVariants=1,x", "LobbyVariants")]
    [InlineData("DailyBonus=lots", "DailyBonus")]
    [InlineData("BankPercent=101", "BankPercent")]
    [InlineData("AddressRowsPerDay=53", "AddressRowsPerDay must be 54 or more")]
    public async Task A_bad_setting_is_named(string setting, string name) =>
        Assert.Contains(name, (await Assert.ThrowsAsync<BackendStartException>(() => StartAsync(setting))).Message);

    [Fact]
    public async Task A_database_from_a_newer_server_is_left_alone()
    {
        // The row must be in before StartAsync, which reads the version and names it in its
        // refusal.
        Database.Query("INSERT INTO schema_versions VALUES (999)");

        Assert.Contains("999", (await Assert.ThrowsAsync<BackendStartException>(() => StartAsync())).Message);
    }

    private static Process Launch(params string[] arguments) => Launch(arguments, openFiles: null);

    /// <summary>Starts the server with budgets that its players, all on one address and posting flat out, stay within.</summary>
    /// <param name="openFiles">A limit of open files for the server's process alone, set by the shell that starts it.</param>
    /// <param name="variable">An environment variable of its own, where it has one.</param>
    private static Process Launch(string[] arguments, int? openFiles, (string Name, string Value) variable = default)
    {
        string[] command = ["dotnet", "Tivoran.Server.dll", .. arguments];
        // With "bash -c", the word "server" fills $0 and the command becomes "$@". The exec puts
        // the server in the shell's place under the same process id, so Kill and ExitCode concern
        // the server itself.
        var start = new ProcessStartInfo(
            openFiles is null ? command[0] : "bash",
            openFiles is null ? command[1..] : ["-c", $"ulimit -n {openFiles} && exec \"$@\"", "server", .. command])
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The double underscore separates a section from its key in .NET configuration, so these
        // set Burst and PerSecond of each budget.
        foreach (var budget in new[] { "AddressRequests", "DeviceWrites" })
        {
            start.Environment[$"TIVORAN_{budget}__Burst"] = start.Environment[$"TIVORAN_{budget}__PerSecond"] = "1000000";
        }

        if (variable.Name is not null)
        {
            start.Environment[variable.Name] = variable.Value;
        }

        return Process.Start(start)!;
    }
}
