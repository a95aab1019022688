namespace Ostrel.Battle;

/// <summary>What struck a monster: the position of its effect in <see cref="HitEffectPlayer.defaultDamageEffects"/>.</summary>
public static class HitEffectCode
{
    public const int None = 0;
    public const int Bullet = 1;
    public const int FireBullet = 2;
    public const int Missile = 3;
    public const int Shell = 4;
    public const int Mine = 5;
    public const int Laser = 6;

    private static readonly string[] Texts = ["0", "1", "2", "3", "4", "5", "6"];

    /// <summary>The code as a damage record carries it.</summary>
    public static string Text(int code) => Texts[code];
}
