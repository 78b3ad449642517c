using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette;

/// <summary>The table's one voice: a new sound cuts off the one before. Only the ball's knocks sound over it.</summary>
public sealed class AudioManager_rl
{
    private const string Rolling = "wheel_sound";
    private const float RollingVolume = 0.1f;
    private const float SilentSpeed = 1;
    private const float QuietestKnock = 0.3f;

    private string? playing;

    public void Play(string clip)
    {
        Stop();
        JSAudioManager.PlaySoundEffect(playing = clip);
    }

    public void BallRolling()
    {
        Stop();
        JSAudioManager.PlaySoundEffect(playing = Rolling, volume: RollingVolume);
    }

    /// <summary>A ball left in mid-spin must not roll on in the lobby.</summary>
    public void BallStopped()
    {
        if (playing == Rolling)
        {
            Stop();
        }
    }

    public void Follow(Ball_RL ball, SpinFrame frame)
    {
        if (ball.Speed <= SilentSpeed)
        {
            BallStopped();
        }

        if (frame.Knock > QuietestKnock)
        {
            JSAudioManager.PlaySoundEffect("rl_ball_bounce");
        }

        if (frame.Dropped)
        {
            Play("rl_ball_hole");
        }
    }

    private void Stop()
    {
        if (playing is not null)
        {
            JSAudioManager.StopSoundEffect(playing);
            playing = null;
        }
    }
}
