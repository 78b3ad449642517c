/*
 * Shows the animal being collected for and how far the points have come. Show can be called
 * whenever the points change; Celebrate sends a copy of the picture to the given node.
 */
namespace Tivoran.Game.Keno;

/// <summary>The animal that wins are being gathered for.</summary>
public sealed class ZooTarget : Node
{
    public const float Height = 88;

    private readonly Sprite picture;
    private readonly Label name;
    private readonly Label percent;
    private readonly Gauge gauge;

    public ZooTarget()
    {
        Size = new Vector2(BallTray.Width, Height);
        picture = Add(new Sprite(), -58, 0);
        name = Add(new Label("", Styles.White(20), 106), 35, 18);
        Add(new Sprite(KitArt.Well(108, 26)), 35, -15);
        gauge = Add(new Gauge(KitArt.Pill(102, 20, Palette.Green)), 35, -15);
        percent = Add(new Label("", Styles.Outlined(15), 96), 35, -15);
    }

    public void Show(Animal animal, long points)
    {
        // Only a different name changes the picture and pops it; otherwise just the gauge moves.
        if (name.Text != animal.Name)
        {
            (name.Text, picture.Art) = (animal.Name, Pictures.Shadowed(animal.Picture, 64));
            picture.Pop();
        }

        // The cast avoids whole-number division: 250 of 1000 points give 0.25 and 25.0%.
        var share = (float)points / animal.Points;
        (gauge.Value, percent.Text) = (share, $"{share * 100:F1}%");
    }

    /// <summary>The caught animal flies off to the zoo.</summary>
    public void Celebrate(Node zoo)
    {
        // A separate sprite in the scene, so this node keeps its own picture. The node must
        // already be in a scene.
        var flyer = Scene!.Add(new Sprite(picture.Art), picture.ToCanvas());
        flyer.Pop(2.2f, 1.2f);
        flyer.MoveTo(zoo.ToCanvas(), 1.2f, Ease.InOut).Then(flyer.Remove).Then(() => zoo.Pop(1.4f));
    }
}
