namespace Tivoran.Playtest.Load;

/// <param name="LostWrites">Players whose balance, read from a restarted server, is not the last one acknowledged.</param>
public sealed record LoadReport(double RequestsPerSecond, double P99Ms, int Errors, int LostWrites);
