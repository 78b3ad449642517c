/*
 * Turns touches and the automatic scratch into strokes on the ticket in play. BuyTicket must come
 * first; until then a press on the cover raises TouchedUnbought. Both ways of scratching go
 * through HandleTouchMoved and share the brush position, and both end in Finish, which clears the
 * ticket and raises Finished.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

/// <summary>Scratches a bought ticket, by hand or by itself, and tells when it is uncovered. Points are cover pixels.</summary>
internal sealed class TicketBase
{
    private const float StrokeSeconds = 0.1f;

    private readonly Scene scene;
    private readonly TicketKind kind;
    private readonly TicketView view;
    private readonly RubbingSound sound;
    /// <summary>
    /// Null before a purchase and again once the ticket has finished.
    /// </summary>
    private (Ticket Ticket, Scratching Scratching)? inPlay;
    private Job? autoScratch;
    private Vector2 brush;
    private bool touched;
    private bool pressedOnCover;

    public TicketBase(Scene scene, TicketKind kind, TicketView view)
    {
        (this.scene, this.kind, this.view) = (scene, kind, view);
        sound = new RubbingSound(scene.Scheduler);
        view.Hand.Pressed += point => HandleTouchDown(view.ToCover(point));
        view.Hand.Dragged += point => HandleTouchMoved(view.ToCover(point));
        view.Hand.Released += _ => CheckFinished();
    }

    public event Action? TouchedUnbought;

    /// <summary>Raised once for each ticket.</summary>
    public event Action<Ticket>? Finished;

    private Vector2 CoverSize => new(kind.Cover.Width, kind.Cover.Height);

    /// <summary>
    /// Resetting touched means that a finger already down at the purchase rubs nothing until it
    /// presses the cover anew.
    /// </summary>
    public void BuyTicket(Ticket ticket)
    {
        (inPlay, touched) = ((ticket, new Scratching(ticket.CompletionPoints)), false);
        view.DrawScratchSymbols(ticket);
    }

    public void AutoScratch() => autoScratch = scene.Run(AutoScratchSteps());

    private IEnumerable<Wait> AutoScratchSteps()
    {
        // Starts at the corner, so that the first stroke doesn't begin where the hand last was.
        var from = brush = Vector2.Zero;
        touched = true;
        foreach (var (step, point) in kind.AutoScratchPoints.Index())
        {
            // At 60 frames per second, 0.1 seconds makes 6 steps, and the last lands exactly on
            // the point.
            var frames = MathF.Round((step == 1 ? kind.SecondStrokeSeconds : StrokeSeconds) * Stage.FramesPerSecond);
            for (var frame = 1; frame <= frames; frame++)
            {
                yield return Wait.NextFrame;
                HandleTouchMoved(Vector2.Lerp(from, point * CoverSize, frame / frames));
            }

            from = point * CoverSize;
        }

        yield return Wait.Seconds(0.3);
        // Ends the ticket whether or not all completion points were hit.
        Finish();
    }

    private void HandleTouchDown(Vector2 point)
    {
        // A point outside the cover is moved to its edge, so it differs from the brush and doesn't
        // count as pressed on the cover.
        brush = OnCover(point);
        pressedOnCover = brush == point;
        touched |= pressedOnCover;
        if (pressedOnCover && inPlay is null)
        {
            TouchedUnbought?.Invoke();
        }
    }

    private void HandleTouchMoved(Vector2 point)
    {
        var to = OnCover(point);
        if (inPlay is { } play && touched && to != brush)
        {
            play.Scratching.Scratch(brush, to);
            view.Rub(brush, to);
            sound.Keep();
        }

        brush = to;
    }

    /// <summary>
    /// Runs on release, so a ticket rubbed clear by hand ends when the finger lifts, not in the
    /// middle of a stroke.
    /// </summary>
    private void CheckFinished()
    {
        if (pressedOnCover && inPlay is { Scratching.IsFinished: true })
        {
            Finish();
        }
    }

    private void Finish()
    {
        var ticket = inPlay!.Value.Ticket;
        inPlay = null;
        // If the hand finishes first, the automatic scratch must stop here, or it would reach
        // Finish again with no ticket in play.
        autoScratch?.Cancel();
        Finished?.Invoke(ticket);
    }

    private Vector2 OnCover(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, CoverSize);
}
