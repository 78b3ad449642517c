namespace Tivoran.Game.Core.Realtime;

/// <summary>
/// The relay answered 429, as it does when the device or its address is over a budget or the device holds its connections already;
/// or the server closed the connection without a word, as it does when it holds all the connections that it may and the
/// address holds its share of them.
/// </summary>
internal sealed class BusyException() : IOException("The server turned the connection away for now.");
