namespace Ostrel.Content;

/// <summary>The stage scenes and everyone who fights in them.</summary>
public static class BattleContent
{
    public static void Register(AssetCatalog catalog)
    {
        StageScenes.Register(catalog);
        HeroTemplates.Register(catalog);
        MonsterTemplates.Register(catalog);
    }
}
