namespace Tivoran.Game.MiniGames.Piano.Rules;

/// <summary>Two octaves and the note above them. A key is its number of semitones above the lowest.</summary>
public static class PianoKeys
{
    public const int Count = 25;

    private static readonly string[] Octave = ["DO", "DOs", "RE", "REs", "MI", "FA", "FAs", "SOL", "SOLs", "LA", "LAs", "SI"];
    private static readonly string[] Names = [.. Enumerable.Range(0, Count).Select(key => $"{Octave[key % 12]}{3 + (key / 12)}")];

    public static string Name(int key) => Names[key];

    public static int Parse(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var key ? key : throw new FormatException($"No key is named {name}.");

    public static bool IsSharp(int key) => Octave[key % 12].EndsWith('s');
}
