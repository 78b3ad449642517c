namespace Tivoran.Game.Core.Realtime;

/// <summary>The relay answered 429: the device or its address is over a budget, or the device holds its connections already.</summary>
internal sealed class BusyException() : IOException("The server turned the connection away for now.");
