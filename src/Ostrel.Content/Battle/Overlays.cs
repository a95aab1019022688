namespace Ostrel.Content;

/// <summary>The parts of the interface that stand on the battlefield, and the battle's panels.</summary>
internal static class Overlays
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(BattleAssets.GuardrailHealth, () => new Node("GuardrailHealthUI"));
        Panel<BattlePlotView>();
        Panel<BattleView>();
        Panel<BattleZombiesIncomingDialog>();
        Panel<BattleBuffChooseView>();
        Panel<BattleAdditionalCardView>();
        Panel<BattleVictoryView>();
        Panel<BattleDefeatTipDialog>();

        void Panel<T>()
            where T : Component, new() => catalog.AddTemplate(typeof(T).Name, () => new RectNode().With(new T()));
    }

    /// <summary>Adds the floating damage numbers to a monster's or the barricade's node.</summary>
    public static BattleDamageFbGroup DamageNumbers(Node node) => node.Add(new BattleDamageFbGroup());

    /// <summary>The template of a monster's health bar.</summary>
    public static EnemyHealthUI? HealthBar() => null;
}
