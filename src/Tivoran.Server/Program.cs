/*
 * Starts the backend from the command line and turns the outcome into an exit code: 0 after a
 * requested stop, 1 when a BackendStartException ends the start, 2 for arguments that do not
 * parse. The statements check the open-file limit, parse the arguments and then invoke the
 * command, whose action is ServeAsync. That method reads the settings, starts the backend and
 * holds it open until its token is cancelled.
 */
using System.CommandLine;
using Tivoran.Server;
using Tivoran.Server.Limits;

// First: on a very low limit the runtime cannot load what the options need, and would end with a stack trace.
try
{
    ConnectionLimits.TableFor(OpenFileLimit.Current(), fixedTable: null, setting: null);
}
catch (BackendStartException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

var urls = new Option<string>("--urls") { Description = "Where to listen. Default: http://127.0.0.1:5080" };
var database = new Option<string>("--database") { Description = "A SQLite file or a PostgreSQL connection string. Default: tivoran.db" };
var command = new RootCommand("The Tivoran backend: accounts, leader lists, pictures and the realtime relay.") { urls, database };
command.SetAction((parsed, stopping) => ServeAsync(parsed.GetValue(urls), parsed.GetValue(database), stopping));

var arguments = command.Parse(args);
if (arguments.Errors.Count > 0)
{
    Console.Error.WriteLine($"{arguments.Errors[0].Message} Try --help.");
    return 2;
}

// On Ctrl+C or a termination signal the token is cancelled, and ServeAsync has 10 seconds to
// dispose of the backend and return.
return await arguments.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });

static async Task<int> ServeAsync(string? urls, string? database, CancellationToken stopping)
{
    try
    {
        var configuration = ReadConfiguration();
        Backend.CheckSettings(configuration);
        // An option on the command line wins over the configuration, and that over the default.
        await using var backend = await Backend.StartAsync(new BackendOptions
        {
            Urls = urls ?? configuration["Urls"] ?? "http://127.0.0.1:5080",
            Database = database ?? configuration["Database"] ?? "tivoran.db",
            Configuration = configuration,
            GiveBackMemory = true,
            Logging = logging => logging
                .SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None) // A failed start is reported below, in one line.
                .AddSimpleConsole(console => console.TimestampFormat = "yyyy-MM-dd HH:mm:ss "),
        });
        Console.WriteLine($"Listening on {string.Join(" and ", backend.Addresses)} with the database {backend.DatabaseName}");
        // Without SuppressThrowing the cancellation would throw here, and the 0 below would not be
        // returned.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (BackendStartException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
}

static IConfiguration ReadConfiguration()
{
    try
    {
        // A later source overrides an earlier one: environment variables beat the working
        // directory's file, which beats the one beside the program.
        return new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
            .AddJsonFile(Path.GetFullPath("appsettings.json"), optional: true)
            .AddEnvironmentVariables(SettingSources.VariablePrefix)
            .Build();
    }
    catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
    {
        // ServeAsync calls this inside its try, so the new exception ends as a message on the
        // error stream and exit code 1.
        throw new BackendStartException($"{error.Message} {error.InnerException?.GetBaseException().Message}", error);
    }
}
