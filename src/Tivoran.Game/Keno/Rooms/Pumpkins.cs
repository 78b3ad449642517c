namespace Tivoran.Game.Keno;

/// <summary>The Halloween dress of rooms 1 to 4.</summary>
internal static class Pumpkins
{
    public const string Picture = "jack-o-lantern";

    public static BallLook Ball(SKColor ink) =>
        new(Palette.Orange, ink) { Picture = Picture, InkEdge = ink == BallLook.Win.Ink ? Palette.Ink : SKColors.White };
}
