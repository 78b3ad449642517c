namespace Tivoran.Game.Scratch;

/// <summary>The rasp of the foil, heard only for as long as the brush moves.</summary>
internal sealed class RubbingSound(Scheduler scheduler)
{
    private const string Clip = "Scratch_scratch";
    private const double ReplaySeconds = 1.5;
    private const double RestSeconds = 0.12;

    private double replayAt;
    private Job? hush;

    public void Keep()
    {
        if (hush is not { IsRunning: true } || scheduler.Now >= replayAt)
        {
            JSAudioManager.PlaySoundEffect(Clip);
            replayAt = scheduler.Now + ReplaySeconds;
        }

        hush?.Cancel();
        hush = scheduler.After(RestSeconds, static () => JSAudioManager.StopSoundEffect(Clip));
    }
}
