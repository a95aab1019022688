/*
 * Makes square portrait sprites of heroes and monsters from the models used elsewhere in the game.
 * Hero portraits start from one shared base that Head and Bust change by record copies, while
 * Mugshot frames each monster by its own height. Models are given as delegates, and each run
 * changes only the hero it has just fetched.
 */
namespace Ostrel.Content;

/// <summary>The heroes' and the monsters' pictures, taken from their models.</summary>
internal static class FigurePortraits
{
    private static readonly Vector2 Size = new(256);
    private static readonly Color Studio = new(1.16f, 1.16f, 1.16f, 1);

    public static IEnumerable<Sprite> Heroes() => Armament.All.SelectMany(arms =>
        (Sprite[])[new($"Head_{arms.Hero}", Head(arms.HeroId), Size), new($"Bust_{arms.Hero}", Bust(arms.HeroId), Size)]);

    /// <summary>
    /// The number follows the position in Armament.All, starting at 1, so reordering that list
    /// changes which hero TeammateHead_1 shows.
    /// </summary>
    public static IEnumerable<Sprite> Avatars() =>
        Armament.All.Select((arms, i) => new Sprite($"TeammateHead_{i + 1}", Head(arms.HeroId), Size));

    public static IEnumerable<Sprite> Monsters() =>
        Bestiary.All.Select(kind => new Sprite(kind.Name, Mugshot(kind.MouldId, kind.PortraitShare), Size));

    /// <summary>
    /// Model replaces the delegate set by Hero, so a head is taken with the weapon hidden and the
    /// lowering plays no part.
    /// </summary>
    public static Portrait Head(int heroId) => Hero(heroId) with
    {
        Model = () => Unarmed(heroId),
        Focus = new Vector3(0, 1.8f, 0.05f),
        Height = 1.36f,
        Rounding = 0.12f,
        OutlineWidth = 0.018f,
    };

    public static Portrait Bust(int heroId) => Hero(heroId) with { Focus = new Vector3(0, 1.5f, 0.45f), Height = 2, FootFade = 0.1f };

    private static Portrait Hero(int heroId) => new(() => Holding(heroId, lowered: heroId == Armament.Missiles.HeroId ? 0.2f : 0))
    {
        Turn = 22,
        Tilt = 3,
        Light = Studio,
        Rim = Hue.OfHero(heroId).Main.Lighter(0.4f).WithAlpha(0.6f),
    };

    /// <summary>The weapon is held across the body, and a bulky one lowered out of the way of the face.</summary>
    private static Node Holding(int heroId, float lowered)
    {
        Node hero = Figures.HeroModel(heroId);
        Node weapon = hero.Find("Body/Weapon")!;
        weapon.LocalRotation = Quaternion.Euler(10, -36, 0);
        // Subtracting keeps the model's own offset and shifts it down, by 0.2 for the missile hero
        // and by nothing for the others.
        weapon.LocalPosition -= Vector3.Up * lowered;
        return hero;
    }

    private static Node Unarmed(int heroId)
    {
        Node hero = Figures.HeroModel(heroId);
        hero.Find("Body/Weapon")!.SetActive(false);
        return hero;
    }

    /// <summary>
    /// With Focus as the middle of the frame, its top stays at 1.1 heights whatever the share. A
    /// height of 2 and a share of 0.5 give a focus at 1.7 and a frame from 1.2 to 2.2.
    /// </summary>
    private static Portrait Mugshot(int mouldId, float share)
    {
        float height = Figures.SizeOf(mouldId).Height;
        return new Portrait(() => Figures.MonsterModel(mouldId))
        {
            Turn = -22,
            Tilt = 3,
            Light = Studio,
            Focus = new Vector3(0, height * (1.1f - share / 2), height * 0.08f),
            Height = height * share,
            Rounding = 0.12f,
            OutlineWidth = 0.016f,
        };
    }
}
