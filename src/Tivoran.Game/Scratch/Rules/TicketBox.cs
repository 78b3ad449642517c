using System.Drawing;

namespace Tivoran.Game.Scratch.Rules;

/// <summary>One box under the cover. Its area is in cover pixels, from the cover's top left corner.</summary>
public sealed record TicketBox(RectangleF Area, bool Wins, int? Symbol = null, int? Number = null, int? Prize = null);
