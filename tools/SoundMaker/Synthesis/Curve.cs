namespace Tivoran.SoundMaker.Synthesis;

/// <summary>A value that changes with time, such as a pitch or a cutoff.</summary>
internal delegate double Curve(double seconds);
