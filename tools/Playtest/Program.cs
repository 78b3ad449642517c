/*
 * Puts the verbs together, with a subcommand of odds for each IOdds that Cli.Discover finds, and
 * returns the invoked command's exit code.
 */
using System.CommandLine;
using Tivoran.Playtest;
using Tivoran.Playtest.Load;
using Tivoran.Playtest.Monkeys;
using Tivoran.Playtest.Odds;
using Tivoran.Playtest.Touring;

var odds = new Command("odds", "Plays a game's rules alone and reports what they return.");
foreach (var game in Cli.Discover<IOdds>())
{
    odds.Add(game.Build());
}

return new RootCommand("Plays Tivoran without a player.") { Cli.Seed, TourVerb.Build(), MonkeyVerb.Build(), odds, LoadVerb.Build() }
    .Parse(args).Invoke();
