namespace Ostrel.Data;

/// <summary>The count of each prop by its id, both as integer text.</summary>
public sealed class PropRepo : BaseDictRepo<string, string>
{
    public static PropRepo Instance => Singleton<PropRepo>.Instance;

    protected override void OnInit() => Save();
}
