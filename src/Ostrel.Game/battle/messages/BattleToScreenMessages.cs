namespace Morvane.Framework.Ostrel.Messages;

/// <summary>The battle is decided; the result screen follows three seconds later.</summary>
public struct BattleEndMsg
{
    public bool IsVictory;
}

/// <summary>A hero has joined. <see cref="Heroes"/> is the live squad list, not a copy.</summary>
public struct HeroAddMsg
{
    public List<BattleHero> Heroes;
}

/// <summary>A card has been applied to a squad member. <see cref="SelectedHero"/> is set on a class-up only.</summary>
public struct HeroDrawUpdateMsg
{
    public List<BattleHero> Heroes;
    public BattleHero? SelectedHero;
    public bool IsClassUp;
}

/// <summary>The experience collected towards the next battle level.</summary>
public struct HeroExperienceChangeMsg
{
    public int Experience;
}

/// <summary>The squad has reached a new battle level.</summary>
public struct HeroLevelUpMsg
{
    public int Level;
}

/// <summary>A wave has begun; waves count from 1.</summary>
public struct HeroWaveChangeMsg
{
    public int CurrentWave;
}

/// <summary>A boss has arrived, been hit or died. <see cref="HealthValue"/> is a fraction of its maximum.</summary>
public struct BossStateMsg
{
    public const int Spawned = 0;
    public const int Hit = 1;
    public const int Died = 2;

    public string? BossName;
    public int State;
    public float HealthValue;
}

/// <summary>A kind of monster that the player has never met is on the field.</summary>
public struct NewEnemyComingMsg
{
    public int NpcId;
}

/// <summary>The barricade took a hit and still stands.</summary>
public struct OurSideHasBeenHitHyTheScreenEffectMsg;
