namespace Tivoran.Game.Slots;

/// <summary>What lives in the scenery on either side of the cabinet.</summary>
public sealed class PropsView : Node
{
    public PropsView(SlotRoom room)
    {
        foreach (var prop in room.Props)
        {
            var sprite = new Sprite(Pictures.Shadowed(prop.Picture, prop.Size));
            Add(new Hover(sprite, 1, prop.Pace, phase: prop.X) { Axis = new Vector2(prop.Sway, prop.Bob) }, Backdrop.ToScene(prop.X, prop.Y));
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The sides differ in rate, or they would mirror each other for ever.
            var air = Add(new Particles(room.Air) { Rate = room.Air.Most / (room.Air.Life + (side * 0.4f)) }, side * 545, 20);
            air.Scale = new Vector2(side, 1);
        }
    }
}
