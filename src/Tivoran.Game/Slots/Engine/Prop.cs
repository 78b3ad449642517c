namespace Tivoran.Game.Slots;

/// <summary>A picture that stands, floats or sways in the scenery. Its place is measured as the backdrop is painted, from the top left.</summary>
public sealed record Prop(string Picture, float X, float Y, float Size, float Bob = 0, float Sway = 0, float Pace = 2);
