using Tivoran.Game.Demos.Painting;

namespace Tivoran.Game.Demos;

/// <summary>Plays a figure: one act over and over, or a triggered one once.</summary>
public class Animator(Figure figure) : Node
{
    private Act? triggered;

    public Figure Figure => figure;

    public Act Act
    {
        get => triggered ?? field;
        set => field = value;
    }

    /// <summary>Seconds into the act.</summary>
    public float Time { get; set; }

    public float Speed { get; init; } = 1;

    public void Trigger(Act act) => (triggered, Time) = (act, 0);

    public void Face(int direction) => Scale = new Vector2(direction, 1);

    protected override void Update(float seconds)
    {
        Time += seconds * Speed;
        if (Time >= figure.SecondsOf(Act))
        {
            (Time, triggered) = (Time % figure.SecondsOf(Act), null);
            HasEnded();
        }
    }

    /// <summary>The act has played to its end.</summary>
    protected virtual void HasEnded()
    {
    }

    protected override void Draw(DrawContext context) => figure.Draw(context, Act, Time, Matrix3x2.Identity, SKColors.White);
}
