/*
 * Builds the booth from back to front and offers two effects on top of it, a flash and a
 * called-out text. The ducks move themselves through their DuckView; the booth keeps hold of just
 * the flash and the label, which are invisible until used and serve again each time.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>Rows of ducks behind rocking waves, between the curtains of a fairground booth.</summary>
internal sealed class BoothView : Node
{
    /// <summary>Pixels for a world unit.</summary>
    public const float Zoom = 100;

    private static readonly string[] Ducks = ["gallery-duck-white", "gallery-duck-pink", "gallery-duck-yellow"];

    private readonly Sprite flash;
    private readonly Label call;

    public BoothView(IReadOnlyList<GalleryTarget> targets, bool allStanding = false)
    {
        // PlaceTargets lists the farthest row first and GroupBy keeps that order, so each nearer
        // row is added over the one behind it, its waves after its ducks.
        foreach (var row in targets.GroupBy(target => target.Row))
        {
            foreach (var target in row)
            {
                Add(new DuckView(target, Ducks[row.Key], allStanding));
            }

            var waves = new Sprite(Pictures.Art("gallery-waves", 1440, 170));
            Add(new Hover(waves, 26, 1.3f, row.Key * MathF.PI) { Axis = new Vector2(1, 0.1f) }, 0, (GalleryTarget.RailHeight(row.Key) * Zoom) - 130);
        }

        foreach (var side in new[] { 1, -1 })
        {
            // The art is drawn for the left side: -1 mirrors it and puts it at x 545.
            Add(new Sprite(Pictures.Art("gallery-curtain", 190, 600)) { Scale = new Vector2(side, 1) }, -side * 545, 20);
        }

        Add(new Sprite(Pictures.Art("gallery-awning", 1280, 84)), 0, Header.Bottom - 36);
        Add(new Sprite(Pictures.Art("gallery-counter", 1280, CounterView.Height)), 0, (CounterView.Height - Stage.Height) / 2);
        flash = Add(new Sprite("gallery-flash", 90) { Alpha = 0 });
        call = Add(new Label("", Styles.Title(130)), 0, 30);
    }

    /// <summary>
    /// Takes pixels in the booth's own space, so a world point must be multiplied by Zoom first.
    /// </summary>
    public void Flash(Vector2 at)
    {
        (flash.Position, flash.Alpha) = (at, 1);
        flash.PopIn(0.08f);
        flash.FadeTo(0, 0.2f, Ease.In);
    }

    public void Announce(string text, float seconds)
    {
        (call.Text, call.Alpha) = (text, 1);
        call.PopIn();
        call.FadeTo(0, 0.2f).Delay(seconds);
    }
}
