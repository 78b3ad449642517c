/*
 * Prints scratch tickets of one kind at one bet and reports what they pay back, with OddsReport
 * calling for a ticket per round.
 */
using System.CommandLine;
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Playtest.Odds;

public sealed class ScratchOdds : IOdds
{
    public Command Build()
    {
        var (kind, rounds) = (Cli.Number("--kind", 1, TicketKind.All.Count), Cli.Number("--rounds", 1));
        // The bet is compared as text, so only the amounts on the ladder get through.
        var bet = new Option<int>("--bet") { Required = true }.AcceptOnlyFromAmong([.. ScratchBets.Ladder.Select(step => $"{step}")]);
        var command = new Command("scratch") { kind, bet, rounds };
        command.SetAction(options =>
        {
            // The kinds count from 1 on the command line and from 0 in the list.
            var (tickets, stake) = (TicketKind.All[options.GetValue(kind) - 1], options.GetValue(bet));
            var random = new SeededRandom(options.GetValue(Cli.Seed));
            Cli.Print(OddsReport.Measure(options.GetValue(rounds), () => (stake, tickets.Print(stake, random).Win)));
        });
        return command;
    }
}
