namespace Tivoran.SoundMaker.Music;

/// <summary>Plays one note, held for <paramref name="seconds"/>; it may ring on for longer.</summary>
internal delegate Sound Instrument(double hz, double seconds);
