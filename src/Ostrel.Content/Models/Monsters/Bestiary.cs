namespace Ostrel.Content;

/// <summary>A kind of monster. Its template and its portrait are named after its design's class.</summary>
/// <param name="PortraitShare">How much of its height its portrait takes in: enough to show what marks it out.</param>
/// <param name="RollChance">How often it dodges a hit on its way in.</param>
/// <param name="Throws">Whether its design's attack lets go of something. <see cref="MonsterShots"/> says what.</param>
internal sealed record MonsterKind(
    int MouldId,
    MonsterDesign Design,
    float PortraitShare = 0.85f,
    float RollChance = 0,
    bool Throws = true,
    bool Explodes = false,
    bool IsBoss = false,
    string Cry = "monster_groan")
{
    public string Name => Design.GetType().Name;
}

/// <summary>Every kind of monster. Each gets a figure, a template and a portrait by being listed here.</summary>
internal static class Bestiary
{
    public static IReadOnlyList<MonsterKind> All { get; } =
    [
        new(1, new Spitter(), RollChance: 0.06f),
        new(2, new Skitter(), RollChance: 0.12f, Cry: "monster_shriek"),
        new(3, new Ironhide()),
        new(4, new Bloater(), PortraitShare: 0.92f, Throws: false, Explodes: true),
        new(5, new Shambler(), PortraitShare: 0.72f, RollChance: 0.05f, Throws: false),
        new(6, new Rimewalker(), PortraitShare: 0.8f),
        new(11, new Mauler(), PortraitShare: 0.9f, Cry: "monster_growl"),
        new(12, new Plaguecaller(), PortraitShare: 0.72f, Cry: "monster_growl"),
        new(21, new Tollkeeper(), PortraitShare: 0.68f, IsBoss: true),
        new(22, new Furnace(), PortraitShare: 0.8f, Throws: false, IsBoss: true),
        new(23, new WinterKing(), PortraitShare: 0.66f, IsBoss: true),
    ];
}
