namespace Ostrel.Content;

/// <summary>What heroes shoot, and every explosive and trap that a card can make.</summary>
public static class CombatContent
{
    public static void Register(AssetCatalog catalog)
    {
        ProjectileTemplates.Register(catalog);
        ExplosiveTemplates.Register(catalog);
        TrapTemplates.Register(catalog);
    }
}
