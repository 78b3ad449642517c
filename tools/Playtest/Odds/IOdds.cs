using System.CommandLine;

namespace Tivoran.Playtest.Odds;

/// <summary>A game's subcommand of the odds verb.</summary>
public interface IOdds
{
    Command Build();
}
