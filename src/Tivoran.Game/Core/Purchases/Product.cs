namespace Tivoran.Game.Core;

/// <summary>A consumable in-app product.</summary>
/// <param name="Grant">
/// Gives the goods and posts them, and says whether it did: not when its record, or the balance that holds it, cannot reach the disk. It must not touch a
/// scene: the page may be gone by then.
/// </param>
public sealed record Product(string Id, string Title, string Price, string Picture, Func<GameRun, bool> Grant);
