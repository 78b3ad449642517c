using Tivoran.Protocol;

namespace Tivoran.Game.Kit;

public static class Nickname
{
    public const int Longest = 20;

    /// <summary>Why a name that the player typed cannot be used, or null when it can.</summary>
    public static string? Refusal(string name) => name switch
    {
        _ when string.IsNullOrWhiteSpace(name) => "Nickname is empty. Please input again.",
        { Length: > Longest } => "Nickname exceed more than 20 character.",
        _ when !PlayerName.IsValid(name) => "Nickname has hidden characters. Please input again.",
        _ => null,
    };

    /// <summary>Makes what was typed the player's name and posts it, or tells the player why not.</summary>
    public static bool TryChange(GameScene scene, string typed)
    {
        var name = typed.Trim();
        if (Refusal(name) is { } refusal)
        {
            scene.ShowKenoPopup(refusal);
            return false;
        }

        scene.Common.USER_NAME = name;
        scene.Data.Save_TZ_Name();
        return true;
    }
}
