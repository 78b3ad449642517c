/*
 * Keeps the gallery's terms and the name of its music in one place, from which
 * GalleryGameController takes both; the bonus in the help text is read from GalleryRound, so it
 * follows the rule there.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>What the gallery's menu and its play scene have in common.</summary>
internal static class Gallery
{
    public const string Music = "Gallery_Music";

    public static MiniGame Terms { get; } = new(
        "DUCK GALLERY", FreeTurn.Duck, MiniGame.ThemeOf(0xFFB8283C, "gallery-backdrop"), "direct-hit",
        $"Shoot the ducks as they pop up. The first of a wave pays {GalleryRound.HitTargetBonus} credits, and each next one " +
        $"{GalleryRound.HitTargetBonus} more. Space reloads.")
    {
        ReadyText = "GO",
        StartsSilently = true,
    };
}
