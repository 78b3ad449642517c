namespace Tivoran.SoundMaker;

/// <summary>How one clip is made. It need not mind its volume: mastering brings it to <paramref name="Level"/>.</summary>
/// <param name="Loops">The clip is played end to start, so <paramref name="Make"/> ends with <see cref="Sound.Wrap"/>.</param>
internal sealed record Recipe(string Name, Level Level, Func<Sound> Make, bool Loops = false);
