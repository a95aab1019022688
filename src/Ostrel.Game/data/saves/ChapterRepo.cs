namespace Ostrel.Data;

/// <summary>The chapters that the player has played, by stage id.</summary>
public sealed class ChapterRepo : BaseDictRepo<int, ChapterRecord>
{
    public static ChapterRepo Instance => Singleton<ChapterRepo>.Instance;

    protected override void OnInit() => Save();
}
