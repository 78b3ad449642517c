namespace Tivoran.Game.MiniGames.Piano.Rules;

/// <param name="Beat">Beats from the start of the tune.</param>
public sealed record Note(int Key, float Beat);
