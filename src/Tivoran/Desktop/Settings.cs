using Microsoft.Extensions.Configuration;
using Tivoran.Server;

namespace Tivoran.Desktop;

/// <summary>
/// The game's settings, and those of the backend inside, read before the window opens: a setting that cannot be used is the
/// player's to mend, so it stops the game with its name and where it is set, rather than leave a backend that never answers.
/// </summary>
internal static class Settings
{
    public static GameOptions Read(IConfiguration configuration, bool ownBackend)
    {
        try
        {
            var options = configuration.Get<GameOptions>() ?? new GameOptions();
            if (ownBackend)
            {
                Backend.CheckSettings(configuration);
            }

            return options;
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException($"Bad setting: {error.Message} Mend it in {CommandLine.SettingsFile}.");
        }
        catch (BackendStartException error)
        {
            throw new StartupException(error.Message);
        }
    }
}
