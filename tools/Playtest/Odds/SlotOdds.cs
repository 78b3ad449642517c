/*
 * Measures what a slot room pays back. Build reads the options, and Measure looks up the room's
 * rules and bet, then lets OddsReport call for one paid spin after another.
 */
using System.CommandLine;
using Tivoran.Game.Slots;

namespace Tivoran.Playtest.Odds;

public sealed class SlotOdds : IOdds
{
    /// <summary>A round is a paid spin with the free spins that it wins; the box bonus is never taken.</summary>
    public static OddsReport Measure(int room, int step, int rounds, IRandom random)
    {
        var rules = SlotScenes.RoomOf(room).Rules;
        var bet = rules.Bets[step - 1];
        return OddsReport.Measure(rounds, () =>
        {
            var spin = SpinResult.Play(rules, step, bet, freeSpin: false, random);
            // Free spins add to the pay but not to the stake. A bet of 20 that wins 10 and two
            // free spins worth 30 and 0 counts as 20 staked and 40 paid.
            return (bet, spin.Win + Enumerable.Range(0, spin.FreeSpins).Sum(_ => SpinResult.Play(rules, step, bet, freeSpin: true, random).Win));
        });
    }

    public Command Build()
    {
        var room = Cli.Number("--room", 1, SlotScenes.All.Count);
        // The limit is set before the room is known, so Measure relies on the chosen room having a
        // bet for each of these steps.
        var (step, rounds) = (Cli.Number("--step", 1, SlotTables.Halloween.Bets.Count), Cli.Number("--rounds", 1));
        var command = new Command("slots") { room, step, rounds };
        command.SetAction(options => _ = Cli.Print(
            Measure(options.GetValue(room), options.GetValue(step), options.GetValue(rounds), new SeededRandom(options.GetValue(Cli.Seed)))));
        return command;
    }
}
