using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>What the master streams to the room.</summary>
/// <param name="LaunchTimer">The countdown runs.</param>
/// <param name="GameIsReady">A round runs. When it turns false, the room resets.</param>
/// <param name="PutInPlay">The pot.</param>
/// <param name="Timer">The seconds shown on the countdown.</param>
public sealed record RoundState(
    bool LaunchTimer, bool GameIsReady, bool Bingo, float PutInPlay, int NbrPrint, int NbrPlayersIsReady, float Timer)
{
    public const float Maxtimer = 10;

    public static RoundState Waiting { get; } = new(false, false, false, 0, 0, 0, Maxtimer);

    public float Minutes => MathF.Floor(Timer / 60);

    public float Seconds => MathF.Round(Timer % 60);

    public static bool IsAmount(float money) => money is >= 0 and <= 1e9f;

    public bool IsInRange() => IsAmount(PutInPlay) && NbrPrint is >= 0 and <= BallDraw.MostCalls
        && NbrPlayersIsReady is >= 0 and <= RelayProtocol.MaxPlayers && Timer is >= 0 and <= Maxtimer;
}
