using System.CommandLine;
using System.Text.Json;
using Tivoran.Game;

namespace Tivoran.Playtest;

/// <summary>What the verbs share.</summary>
public static class Cli
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static Option<int> Seed { get; } = new("--seed") { Description = "Repeats a run.", DefaultValueFactory = _ => 1, Recursive = true };

    /// <summary>A whole-number option that must lie in a range; without a fallback it is required.</summary>
    public static Option<int> Number(string name, int min, int max = int.MaxValue, int? fallback = null)
    {
        var option = new Option<int>(name) { Required = fallback is null, DefaultValueFactory = fallback is { } value ? _ => value : null };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var given) && (given < min || given > max))
            {
                result.AddError($"{name} must be from {min} to {max}.");
            }
        });
        return option;
    }

    public static Option<string[]> Only() =>
        new Option<string[]>("--only") { HelpName = "SCENE", Description = "Just these scenes.", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. SceneRegistry.All.Select(scene => scene.Name)]);

    /// <summary>Prints a verb's result as its last line.</summary>
    public static string Print(object result)
    {
        var line = JsonSerializer.Serialize(result, Json);
        Console.WriteLine(line);
        return line;
    }

    /// <summary>One of each class here that implements the interface, so that a new game edits no list.</summary>
    public static IEnumerable<T> Discover<T>() => typeof(Cli).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
