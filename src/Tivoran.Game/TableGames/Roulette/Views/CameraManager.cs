/*
 * Holds the fixed places and scales of the wheel and the table, and moves both from one set to the
 * other. The constructor puts them in the betting view without a glide and picks the spin view
 * once, so a later change of ForceMobile has no effect.
 */
namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>Glides the wheel and the betting table between the betting view and the spin view.</summary>
public sealed class CameraManager
{
    private const float GlideSeconds = 0.55f;

    private static readonly View Betting = new(new(-458, 105), 0.66f, new(176, 18), 1);
    private static readonly View DesktopSpin = new(new(-350, 20), 1, new(278, 10), 0.76f);
    /// <summary>
    /// The wheel takes the middle and the table, at full scale, goes far to the right.
    /// </summary>
    private static readonly View MobileSpin = new(new(0, 20), 1, new(1120, 18), 1);

    private readonly Node wheel;
    private readonly Node table;
    private readonly View spin;

    public CameraManager(Node wheel, Node table, DebugManager? debug)
    {
        (this.wheel, this.table) = (wheel, table);
        // Without a debug manager the pattern fails and the desktop view is used.
        spin = debug is { ForceMobile: true } ? MobileSpin : DesktopSpin;
        (wheel.Position, wheel.Scale, table.Position) = (Betting.WheelAt, new Vector2(Betting.WheelScale), Betting.TableAt);
    }

    public void Spin() => GlideTo(spin);

    public void Bet() => GlideTo(Betting);

    /// <summary>
    /// All four movements share one duration and easing, so the wheel and the table start and
    /// arrive together.
    /// </summary>
    private void GlideTo(View view)
    {
        wheel.MoveTo(view.WheelAt, GlideSeconds, Ease.InOut);
        wheel.ScaleTo(view.WheelScale, GlideSeconds, Ease.InOut);
        table.MoveTo(view.TableAt, GlideSeconds, Ease.InOut);
        table.ScaleTo(view.TableScale, GlideSeconds, Ease.InOut);
    }

    private sealed record View(Vector2 WheelAt, float WheelScale, Vector2 TableAt, float TableScale);
}
