/*
 * Counts, for one poker variant, how many of the possible deals make each hand. Count builds the
 * pack, its local Fill picks the cards recursively and the variant's FindHands judges each full
 * hand. It walks through the combinations instead of drawing at random, so it needs neither a seed
 * nor a number of rounds.
 */
using System.CommandLine;
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Playtest.Odds;

/// <summary>Judges every hand that a variant's pack can make.</summary>
public sealed class PokerOdds : IOdds
{
    public static SortedDictionary<HandCode, int> Count(PokerVariant variant)
    {
        var pack = Enum.GetValues<Suit>()
            .SelectMany(suit => Enumerable.Range(1, CardInfoData.King).Select(n => new CardInfoData(suit, n))).ToList();
        if (variant.Wilds == WildKind.Joker)
        {
            pack.Add(new(Suit.Spade, CardInfoData.JOKER_NUMBER));
        }

        // The codes serve as indexes, so HIGH_CARD must stay the largest of them.
        var counts = new int[(int)HandCode.HIGH_CARD + 1];
        var hand = new CardInfoData[PokerRound.CARD_COUNT];
        Fill(0, 0);
        return new(Enum.GetValues<HandCode>().Where(code => counts[(int)code] > 0).ToDictionary(code => code, code => counts[(int)code]));

        void Fill(int place, int from)
        {
            if (place == hand.Length)
            {
                counts[(int)variant.FindHands(hand)]++;
                return;
            }

            // Starting behind the last card taken means that each set of cards is judged once, not
            // once per order. Five places and 52 cards make 2,598,960 hands, and a joker raises
            // that to 2,869,685.
            for (var next = from; next < pack.Count; next++)
            {
                // The one array serves all hands and only this place is rewritten, so FindHands
                // must not reorder it.
                hand[place] = pack[next];
                Fill(place + 1, next + 1);
            }
        }
    }

    public Command Build()
    {
        var mode = new Option<PokerMode>("--mode") { HelpName = "M", Description = "0 to 15, or the name.", Required = true };
        mode.Validators.Add(result =>
        {
            // Enum.TryParse also accepts numbers without a name, such as 99, so these are turned
            // down here. Text that does not parse is left to the option itself.
            if (result.Tokens is [var token] && Enum.TryParse<PokerMode>(token.Value, out var given) && !Enum.IsDefined(given))
            {
                result.AddError("--mode must be from 0 to 15.");
            }
        });
        var command = new Command("poker") { mode };
        command.SetAction(options =>
        {
            var counts = Count(PokerVariants.Of(options.GetValue(mode)));
            Cli.Print(new { Counts = counts.ToDictionary(hand => (int)hand.Key, hand => hand.Value) });
        });
        return command;
    }
}
