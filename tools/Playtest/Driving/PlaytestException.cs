namespace Tivoran.Playtest.Driving;

/// <summary>The game did not do what the script expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
