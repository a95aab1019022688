/*
 * Ties a monster's mould number to the shot it throws and builds the two nodes that show that
 * shot: the missile in flight and the burst where it lands. The size in a record scales the body,
 * shadow, trail and burst together, and the hue colours the trail and the burst, while the mesh
 * keeps colours of its own.
 */
namespace Ostrel.Content;

/// <summary>What monsters throw, and how it lands.</summary>
internal static class MonsterShots
{
    private static readonly Shot Stone = new("Stone", ShotMeshes.Rock, 0.45f, Hue.Rubble);

    private static readonly Dictionary<int, Shot> ByMould = new()
    {
        [1] = new("Acid", ShotMeshes.Glob, 0.55f, Hue.Acid, IsLiquid: true),
        [3] = new("Scrap", ShotMeshes.Slab, 0.5f, Hue.Rubble),
        [6] = new("Icicle", ShotMeshes.Crystal, 0.55f, Hue.Ice),
        [11] = new("Asphalt", ShotMeshes.Slab, 1.1f, Hue.Rubble),
        [12] = new("Sludge", ShotMeshes.Flask, 0.8f, Hue.Field, IsLiquid: true),
        [21] = new("Tyre", ShotMeshes.Tyre, 1.4f, Hue.Rubble),
        [23] = new("IceBoulder", ShotMeshes.Crystal, 1.6f, Hue.Ice),
    };

    /// <summary>
    /// Stone has no mould number, so it is appended here; without that, a caller that walks the
    /// shots would miss the fallback that Of returns.
    /// </summary>
    public static IEnumerable<Shot> All => ByMould.Values.Append(Stone);

    public static Shot Of(int mouldId) => ByMould.GetValueOrDefault(mouldId, Stone);

    /// <summary>Its mesh is one unit across.</summary>
    public sealed record Shot(string Name, Mesh Mesh, float Size, Hue Hue, bool IsLiquid = false)
    {
        /// <summary>
        /// Exactly 1 is still light: of the table, asphalt (1.1), tyre (1.4) and ice boulder (1.6)
        /// are heavy, sludge (0.8) is not.
        /// </summary>
        private bool IsHeavy => Size > 1;

        public Node BuildMissile() => new Node(Name)
            .With(
                new ContactShadow { Radius = Size * 0.6f },
                new TrailRenderer { Color = Hue.Main.WithAlpha(0.7f), EndColor = Hue.Deep.WithAlpha(0), StartWidth = Size, Additive = 0 })
            .WithChildren(new Node("Body") { LocalScale = new Vector3(Size), LocalEulerAngles = new Vector3(25, 20, 15) }
                .With(new MeshRenderer { Mesh = Mesh }));

        public Node BuildImpact() => new Node($"{Name}Impact").With(
            Bits.Debris(IsLiquid ? Glyphs.Dot : Glyphs.Shard, Hue, IsHeavy ? 12 : 6, 5 + 2 * Size, 0.6f),
            Bits.Puffs(Hue.Main.WithAlpha(0.8f), Hue.Deep.WithAlpha(0.5f), IsHeavy ? 5 : 2, 0.4f + 0.8f * Size, 0.45f),
            Bits.Flash(Glyphs.Star, Hue.Hot, 0.6f + Size, 0.14f),
            Bits.Bang(IsLiquid ? "splat" : "thud", shake: IsHeavy ? 0.007f : 0));
    }
}
