namespace Tivoran.Game.MiniGames.ShootingGallery.Rules;

/// <param name="TimeBonus">Seconds added to the clock at the start.</param>
/// <param name="MaximumTargets">Targets raised in one wave.</param>
/// <param name="MovingSpeed">World units a second.</param>
public sealed record Level(int Number, float TimeBonus, int MaximumTargets, int Ammo, float MovingSpeed)
{
    public static Level First { get; } = new(Number: 1, TimeBonus: 5, MaximumTargets: 3, Ammo: 6, MovingSpeed: 1);
}
