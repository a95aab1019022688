namespace Morvane.Framework.Game.Data;

/// <summary>A hero's basic figures, copied from its level row.</summary>
public sealed class CharacterStats
{
    public double Hp { get; set; }

    public int HeroAtk { get; set; }

    public int BulletSpeed { get; set; }

    public int Range { get; set; }

    public int CoolingCD { get; set; }

    public int BulletNum { get; set; }

    public float ReloadTime { get; set; }
}
