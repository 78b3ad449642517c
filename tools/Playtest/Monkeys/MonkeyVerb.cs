/*
 * Builds the monkey command, which sends one random player through the scenes until the simulated
 * minutes are used up. Run creates the player and its monkey, and Roam repeats the visits. The
 * first exception ends the run; it is reported with the seed, time and scene needed to find it
 * again, and makes the exit code 1 instead of 0.
 */
using System.CommandLine;
using Tivoran.Game;

namespace Tivoran.Playtest.Monkeys;

internal static class MonkeyVerb
{
    public static Command Build()
    {
        var minutes = Cli.Number("--minutes", 1);
        var only = Cli.Only();
        var faults = new Option<bool>("--faults") { Description = "Also delays, fails and cuts the backend." };
        var credits = new Option<long?>("--credits") { Description = "The balance to start with." };
        var command = new Command("monkey", "Plays at random, headless, for simulated minutes.") { minutes, only, faults, credits };
        command.SetAction(options =>
        {
            var setup = new PlayerSetup { Seed = options.GetValue(Cli.Seed), Credits = options.GetValue(credits) };
            return Run(options.GetValue(minutes), options.GetValue(only) ?? [], options.GetValue(faults), setup);
        });
        return command;
    }

    private static int Run(int minutes, string[] only, bool faults, PlayerSetup setup)
    {
        // Every lobby variant in turn, starting with a different one for each seed.
        var variants = string.Join(',', Enumerable.Range(setup.Seed & 7, 8).Select(variant => variant % 8));
        // Seed 10 gives the variants 2,3,4,5,6,7,0,1, since 10 & 7 is 2.
        using var player = new Player(
            setup: setup with { Settings = new Dictionary<string, string?> { ["LobbyVariants"] = variants, ["DailyBonus"] = "1000" } });
        var monkey = new Monkey(player, setup.Seed) { CutsNetwork = faults };
        var scenes = only.Length > 0 ? only : [.. SceneRegistry.All.Select(scene => scene.Name)];
        var failures = new List<string>();
        try
        {
            // Roam draws from a generator of its own, so the monkey's draws do not shift the order
            // of scenes.
            Roam(player, monkey, scenes, minutes * 60, faults, new SeededRandom(setup.Seed));
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            failures.Add($"--seed {setup.Seed} at {player.Seconds:F0} s in {player.Game.Stage.Top?.Name}: {error.Message}");
        }

        Cli.Print(new { Minutes = minutes, monkey.Inputs, monkey.ScenesVisited, Failures = failures });
        return failures.Count;
    }

    /// <summary>Left alone it would rarely get past the first few tiles, so it is set down in each scene in turn.</summary>
    private static void Roam(Player player, Monkey monkey, string[] scenes, double seconds, bool faults, IRandom dice)
    {
        // Half an equal share of the time, within limits: 600 s over 10 scenes gives 30 s, while
        // 60 s over 20 gives 1.5, raised to 8, so a short run ends before every scene has had a
        // turn.
        var stay = Math.Clamp(seconds / scenes.Length / 2, 8, 60);
        for (var visit = 0; player.Seconds < seconds; visit++)
        {
            if (visit % scenes.Length == 0)
            {
                // Reshuffled only when a round is complete, so each entry gets its visit before
                // any comes up again.
                dice.Shuffle(scenes);
            }

            // Hours pass between visits, so that free turns come round again.
            player.Machine.Clock.Advance(TimeSpan.FromHours(dice.Range(0, 3)));
            // Random faults are held off until the restart is over.
            player.Machine.Network.IsFlaky = false;
            player.Restart(scenes[visit % scenes.Length]);
            player.Machine.Network.IsFlaky = faults;
            // A visit that starts at home must not end on being home, or Play would return without
            // a single input.
            monkey.Play(stay * dice.Range(0.5f, 1.5f), leavingEndsIt: !player.IsHome());
            // Must come before the balance check, which needs nothing to be under way.
            monkey.GoHome();
            monkey.CheckBalance();
        }
    }
}
