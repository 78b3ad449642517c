namespace Tivoran.Game.Kit;

public static class Nickname
{
    public const int Longest = 20;

    /// <summary>Makes what was typed the player's name and posts it, or tells the player why not.</summary>
    public static bool TryChange(GameScene scene, string typed)
    {
        var name = typed.Trim();
        if (name.Length is 0 or > Longest)
        {
            scene.ShowKenoPopup(name.Length == 0 ? "Nickname is empty. Please input again." : "Nickname exceed more than 20 character.");
            return false;
        }

        scene.Common.USER_NAME = name;
        scene.Data.Save_TZ_Name();
        return true;
    }
}
