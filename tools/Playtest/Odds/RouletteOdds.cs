/*
 * Counts where the ball of the game's own roulette wheel ends, stepping the wheel frame by frame.
 * Measure keeps one wheel for the whole run, so each spin starts from the state that the last spin
 * and a random pause left behind. Build prints the counts without their numbers, so a reader has
 * to match them to Pockets.Numbers by place.
 */
using System.CommandLine;
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Playtest.Odds;

public sealed class RouletteOdds : IOdds
{
    private const int LongestPauseFrames = 15 * AmericanWheel.FramesPerSecond;

    /// <summary>Spins the real ball after pauses of varied length, and counts the results in wheel order.</summary>
    public static int[] Measure(int rounds, IRandom random)
    {
        // Each number starts at 0, so one that is never hit still has its place in the result.
        var counts = Pockets.Numbers.ToDictionary(number => number, _ => 0);
        var wheel = new AmericanWheel();
        for (var round = 0; round < rounds; round++)
        {
            for (var pause = random.Range(0, LongestPauseFrames); pause > 0; pause--)
            {
                wheel.Step();
            }

            wheel.Spin(random);
            int? result;
            // Step gives a null result until the spin is decided, so the frames run on until a
            // number comes.
            do
            {
                result = wheel.Step().Result;
            }
            while (result is null);
            counts[result.Value]++;
        }

        return [.. Pockets.Numbers.Select(number => counts[number])];
    }

    public Command Build()
    {
        var rounds = Cli.Number("--rounds", 1);
        var command = new Command("roulette") { rounds };
        command.SetAction(options =>
            _ = Cli.Print(new { Pockets = Measure(options.GetValue(rounds), new SeededRandom(options.GetValue(Cli.Seed))) }));
        return command;
    }
}
