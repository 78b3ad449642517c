/*
 * Measures what a keno room pays back, without a window. Build turns the options into one call of
 * Measure, which fills the room's ticket once through Fill and gives OddsReport a callback that
 * plays a round. The rounds share that ticket, the chip and the random source, so a run follows
 * from its seed and options.
 */
using System.CommandLine;
using Tivoran.Game.Keno;

namespace Tivoran.Playtest.Odds;

public sealed class KenoOdds : IOdds
{
    /// <summary>Rooms 5 and 8 play one card at one bet, room 6 seven bets; only free cards heed the spots.</summary>
    public static OddsReport Measure(int room, int step, int spots, int rounds, IRandom random)
    {
        var rules = KenoScenes.RulesOf(room);
        Fill(rules.Ticket, spots, random);
        var chip = ChipLadder.Amount(step) * rules.ChipUnit;
        // The tuple is evaluated from left to right, so the stake is read from the ticket before
        // the round is played.
        return OddsReport.Measure(rounds, () => (chip * rules.Ticket.Bets, rules.PlayRound(random, step, chip)));
    }

    public Command Build()
    {
        var (room, step) = (Cli.Number("--room", 1, KenoScenes.All.Count), Cli.Number("--step", 1, ChipLadder.TopStep));
        var (rounds, spots) =
            (Cli.Number("--rounds", 1), Cli.Number("--spots", FreeCard.FewestSpots, FreeCard.MostSpots, fallback: FreeCard.MostSpots));
        var command = new Command("keno") { room, step, rounds, spots };
        command.SetAction(options => _ = Cli.Print(Measure(
            options.GetValue(room), options.GetValue(step), options.GetValue(spots), options.GetValue(rounds),
            new SeededRandom(options.GetValue(Cli.Seed)))));
        return command;
    }

    private static void Fill(KenoTicket ticket, int spots, IRandom random)
    {
        switch (ticket)
        {
            case WaysTicket ways:
                ways.QuickPick(random);
                // Raises the bet once for each entry in Ways.
                Enumerable.Range(0, WaysTicket.Ways.Count).ToList().ForEach(_ => ways.ChangeBets(up: true));
                break;
            case FreeCard card:
                random.Distinct(spots, 1, KenoRules.SheetSize + 1).ForEach(number => card.Press(number));
                break;
            // Only the first card is filled, by the case for its own type, and a single raise then
            // puts a bet on it.
            case MultiCardTicket hand:
                Fill(hand.Cards[0], spots, random);
                hand.ChangeBets(up: true);
                break;
            case PairsTicket pairs:
                pairs.QuickPick(random);
                break;
            case HalfTicket half:
                half.Choose(1);
                break;
        }
    }
}
