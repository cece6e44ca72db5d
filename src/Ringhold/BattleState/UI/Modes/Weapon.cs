namespace Ringhold;

/// <summary>One of the keep's guns in the shooting mode.</summary>
/// <param name="Bullet">The name of its bullet's template.</param>
/// <param name="Firerate">Shots a second.</param>
public sealed record Weapon(string Bullet, float Firerate, int Damage, float Splash = 0);
