/*
 * Builds the load command, which passes its options to LoadTest.RunAsync, prints the report and
 * turns it into an exit code.
 */
using System.CommandLine;

namespace Tivoran.Playtest.Load;

internal static class LoadVerb
{
    public static Command Build()
    {
        var (players, seconds) = (Cli.Number("--players", 1, 10_000), Cli.Number("--seconds", 1, 3600));
        var database = new Option<string?>("--database") { HelpName = "CONNECTION", Description = "PostgreSQL instead of a throw-away SQLite file." };
        var command = new Command("load", "Posts balances to a server on loopback.") { players, seconds, database };
        command.SetAction(async (options, _) =>
        {
            var report = await LoadTest.RunAsync(options.GetValue(players), options.GetValue(seconds), options.GetValue(database));
            Cli.Print(report);
            // One failed request or one lost write makes the exit code 1; throughput and latency
            // are printed but do not affect it.
            return report is { Errors: 0, LostWrites: 0 } ? 0 : 1;
        });
        return command;
    }
}
