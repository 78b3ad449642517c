namespace Tivoran.Game.Demos.Painting;

/// <summary>The body that the hero and the goblins share. It stands on the origin and faces right.</summary>
public sealed record Biped(uint Shirt, uint Legs, uint Boots, uint Belt, uint Hands)
{
    /// <summary>Draws the body, the head around its middle, and what is held around the front hand.</summary>
    public void Draw(Pen pen, Pose pose, Action head, float armAngle, Action held)
    {
        var (hip, lean, frontLeg, backLeg) = pose.Act switch
        {
            Act.Walk => (-21 - (3 * Math.Abs(pose.Wave)), 9f, 42 * pose.Wave, -42 * pose.Wave),
            Act.Jump => (-24, 5, -62, 38),
            Act.Duck => (-9, 48, -80, 78),
            _ => (-21 + (pose.Act == Act.Idle ? pose.Wave : 0), 12 * pose.Strike, -8 - (22 * pose.Strike), 8 + (22 * pose.Strike)),
        };
        pen.At(0, hip, lean, () => Arm(pen, 6, (-45 * pose.Stride) - (pose.Act == Act.Jump ? 110 : 25), () => { }));
        Leg(pen, -5, hip, backLeg);
        Leg(pen, 5, hip, frontLeg);
        pen.At(0, hip, lean, () =>
        {
            pen.Shape("M-14 3 Q-17 -26 0 -28 Q17 -26 14 3 Q0 8 -14 3Z", Shirt);
            pen.Line("M-13 -4 Q0 0 13 -4", 5, Belt);
            pen.At(2, -44, -lean * 0.8f, head);
            Arm(pen, -5, armAngle, held);
        });
    }

    private void Leg(Pen pen, float x, float hip, float angle) => pen.At(x, hip, angle, () =>
    {
        pen.Limb("M0 0 V14", 9, Legs);
        pen.Shape("M-5 12 H4 Q12 14 11 20 H-5Z", Boots);
    });

    private void Arm(Pen pen, float x, float angle, Action held) => pen.At(x, -19, angle, () =>
    {
        pen.Limb("M0 0 V14", 8, Shirt);
        pen.At(0, 17, -angle, held);
        pen.Oval(0, 17, 4.5f, 4.5f, Hands);
    });
}
