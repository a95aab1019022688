namespace Ostrel.Data;

/// <summary>A teammate's level, counted from 0; the player sees one more.</summary>
public sealed class HeroRecord
{
    public int Id;
    public int Lv;
}
