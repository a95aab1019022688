namespace Ostrel.Data;

/// <summary>The teammates' levels, by hero id.</summary>
public sealed class HeroRepo : BaseDictRepo<int, HeroRecord>
{
    public static HeroRepo Instance => Singleton<HeroRepo>.Instance;

    protected override void OnInit() => Save();
}
