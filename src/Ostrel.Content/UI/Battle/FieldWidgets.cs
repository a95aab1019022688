using static Ostrel.Content.Ui;

namespace Ostrel.Content;

/// <summary>The parts of the interface that stand on the battlefield: damage numbers and health bars.</summary>
internal static class FieldWidgets
{
    private const string HealthBarAddress = "Assets/OstrelAssets/Modules/Battle/Prefabs/Components/EnemyHealthUI.prefab";

    /// <summary>World units to a canvas unit, at which a widget on the lane is about as large as on the HUD.</summary>
    private const float WorldScale = 1 / 70f;

    /// <summary>In the order of <see cref="DamageType"/>, then the barricade's.</summary>
    private static readonly FloatingTextStyle[] NumberStyles =
    [
        new(Theme.Text, 26),
        new(Color.Hex("#ff9a3c"), 28),
        new(Theme.Cyan, 26),
        new(Color.Hex("#cd9bff"), 26),
        new(Color.Hex("#bfe3ff"), 26),
        new(Theme.Gold, 38, Seconds: 0.9f, Rise: 40),
        new(Color.Hex("#ff6f5c"), 34, Seconds: 0.9f),
    ];

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate<BattleSpriteHealth>(BattleAssets.GuardrailHealth, BarricadeHealth);
        catalog.AddTemplate<EnemyHealthUI>(HealthBarAddress, MonsterHealth);
    }

    /// <summary>Adds the battle's floating damage numbers to a node of the field.</summary>
    public static BattleDamageFbGroup DamageNumbers(Node node) => node.Add(new BattleDamageFbGroup
    {
        damageFloatingTxtFBList = [.. NumberStyles.Select(style => node.Add(new FeedbackPlayer(new FloatingTextFeedback(style))))],
    });

    /// <summary>The template of a monster's health bar.</summary>
    public static EnemyHealthUI HealthBar() => Assets.Load<EnemyHealthUI>(HealthBarAddress);

    // A hundred figures would bury the fight, so the bar shows none.
    private static RectNode MonsterHealth(EnemyHealthUI health)
    {
        (health.RootMode, health.AlwaysFacingCamera, health.HiddenAtFullHealth) = (SceneRootMode.InPlace, true, true);
        const float Rim = 2;
        var fill = Solid(Color.Hex("#ff4434")).Fill(Rim).Filled();
        health.PBMain = Solid(Theme.Ink).Holding(Solid(Color.Hex("#b9a9ad")).Fill(Rim), fill).Sized(62, 11).Node
            .Add(new ProgressBar { fillImage = fill, leftPadding = Rim, rightPadding = Rim, topPadding = Rim, bottomPadding = Rim });
        health.ScalePivot = InWorld(health.PBMain, health.DamageText = Label("", Theme.Small).Hidden());
        return Box(health.ScalePivot);
    }

    private static RectNode BarricadeHealth(BattleSpriteHealth health)
    {
        health._smoothDamageDelay = 2;
        health._damageDelay = Bar(Theme.Red).Fill();
        health._healthSlider = Bar(Theme.Green).Tint(Color.Clear).Fill();
        health.healthBar = Box(
                health._damageDelay,
                health._healthSlider,
                health._damageCounter = Label("", Theme.Body).Fill(40, 0, 12, 0),
                Icon("shield", 72).Astride(Anchor.Left))
            .Sized(300, 48).At(Anchor.Center, 0, 44).HiddenWhenCovered();
        return InWorld(health.healthBar).Edit(node => node.LocalEulerAngles = new Vector3(43, 0, 0));
    }

    private static RectNode InWorld(params IEnumerable<SceneObject> children) =>
        Box(children).Scaled(WorldScale).With(new Canvas { Mode = CanvasMode.World });
}
