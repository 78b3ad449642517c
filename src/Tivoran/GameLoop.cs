/*
 * Keeps a game in step with real time on the thread that calls Run. The loop counts the frames due
 * since the start, sleeps when none is owed, and otherwise hands the number to Advance, which
 * polls input, updates the game that many times, feeds the audio and draws once. A fault goes to
 * the game's own recovery, and three failed rounds in a row end the run. Signals only ask the game
 * to quit, so that way out also passes through Shutdown.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Tivoran.Window;

namespace Tivoran;

/// <summary>Runs a game in a window: sixty updates a second of real time, and a picture after each unless minimised.</summary>
internal sealed class GameLoop(GameRun game, GameWindow window, RaylibAudio audio, TimeProvider clock)
{
    private const int MostFramesBehind = 15;
    private const int MostFaultsInARow = 3;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond);

    private bool minimised;
    private int faults;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        try
        {
            var start = clock.GetTimestamp();
            for (var done = 0L; !game.WantsToQuit;)
            {
                // Counted from the start, so errors in sleeping do not add up: at 40 ms, 40 / 16.7
                // = 2.4 makes three due.
                var due = (long)(clock.GetElapsedTime(start) / Frame) + 1;
                if (due == done)
                {
                    Thread.Sleep(Math.Max(1, (int)((Frame * done) - clock.GetElapsedTime(start)).TotalMilliseconds));
                    continue;
                }

                // After a stall of one second 60 frames are owed: 15 run, and setting done to due
                // drops the other 45.
                Advance((int)Math.Min(due - done, MostFramesBehind));
                done = due;
            }
        }
        finally
        {
            Shutdown();
        }
    }

    private void Shutdown()
    {
        try
        {
            game.Shutdown();
        }
        catch (Exception fault)
        {
            game.Services.Log.LogError(fault, "A scene failed.");
            throw new StartupException($"The game failed while closing; see game.log in the data folder. {fault.Message}");
        }
    }

    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Without this the runtime would end the process before Shutdown could run.
        signal.Cancel = true;
        game.Quit();
    }

    private void Advance(int frames)
    {
        try
        {
            WindowInput.Poll(game.Stage.Input, GameWindow.Viewport);
            if (GameWindow.WantsToClose)
            {
                // The game answers with its quit question, which a minimised window would hide.
                GameWindow.Restore();
                game.Closing.Ask();
            }

            FollowMinimising();
            for (; frames > 0; frames--)
            {
                game.Update();
            }

            audio.Update();
            if (!minimised)
            {
                window.Draw(game.Stage);
            }

            // Reached only when the whole round went through, so faults with a good round between
            // them do not add up.
            faults = 0;
        }
        catch (Exception fault)
        {
            game.Recover(fault);
            if (++faults == MostFaultsInARow)
            {
                throw new StartupException($"The game keeps failing and has closed; your credits are saved. {fault.Message}");
            }
        }
    }

    private void FollowMinimising()
    {
        if (minimised != GameWindow.IsMinimised)
        {
            // Flipped before the call, so a Pause or Resume that throws is not repeated next
            // round.
            minimised = !minimised;
            (minimised ? game.Pause : (Action)game.Resume)();
        }
    }
}
