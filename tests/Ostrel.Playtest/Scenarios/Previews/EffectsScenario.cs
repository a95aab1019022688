/*
 * Builds three sheets in turn, shots, blasts and marks, and takes four pictures of each while its
 * effects play. Each arranging method fills a fresh parent node through the two Place overloads,
 * and destroying that node clears the stage for the next sheet. Shots also enters its projectiles
 * in a shared list, which a handler on the host's frames uses to move them, as no battle runs here
 * to do so.
 */
namespace Ostrel.Playtest;

/// <summary>Lays every effect out on a stage and photographs them as they play, for judging them side by side.</summary>
public sealed class EffectsScenario : IScenario
{
    /// <summary>
    /// An array, because Shots goes by index: the index sets a hero's row and also picks the bullet
    /// look.
    /// </summary>
    private static readonly int[] HeroIds = [.. Figures.HeroIds];
    /// <summary>
    /// Each id is used for a shot and for its impact, so it needs a template of both kinds.
    /// </summary>
    private static readonly int[] ThrowerIds = [1, 2, 3, 6, 11, 12, 21, 23];

    /// <summary>
    /// Projectiles of the current sheet with their speeds in units per second.
    /// </summary>
    private readonly List<(Node Node, float Speed)> _flying = [];

    public string Usage => "effects [--out DIR] [--size 1280x720] [--stage 1] [--quality 0..2]";

    public ScenarioResult Run(Arguments arguments)
    {
        string folder = arguments.OutFolder("effects");
        using var window = arguments.OpenWindow();
        using var host = new TestHost(options =>
        {
            TestHost.Drawn(options);
            EffectTemplates.Register(options.Catalog);
        });
        AssetPackage.Create(AssetPaths.DefaultPackage);
        GraphicsQuality.Level = arguments.Number("quality", 2);
        Node.Build(() => Scenery.Stage(arguments.Number("stage", 1)));
        // Moves each projectile along its own heading, so the angle given to Place decides where
        // it flies. At speed 14 and a frame of 0.05 s it advances 0.7 units.
        host.Stepped += () => _flying.ForEach(shot => shot.Node.Position += shot.Node.Forward * (shot.Speed * Time.Delta));

        (string, Action<Node>)[] sheets = [("shots", Shots), ("blasts", Blasts), ("marks", Marks)];
        foreach ((string name, Action<Node> arrange) in sheets)
        {
            var sheet = new Node(name);
            arrange(sheet);
            for (int picture = 1; picture <= 4; picture++)
            {
                // The sheet isn't rebuilt between pictures, so each shows the same effects further
                // on. The lead frames are 4, 6, 8 and 10.
                host.Screenshot(window, Path.Combine(folder, $"{name}-{picture}.png"), leadFrames: 2 + 2 * picture);
            }

            // The frame handler outlives the sheet and would go on moving destroyed nodes if they
            // stayed in the list.
            _flying.Clear();
            sheet.DestroyImmediate();
        }

        return new ScenarioResult(host.Errors.Count == 0, new { host.Errors });
    }

    private static Node Place(Node sheet, Func<Node> look, float x, float y, float z, float heading = 90) => Node.Build(
        () =>
        {
            Node node = look();
            node.SetPositionAndRotation(new Vector3(x, y, z), Quaternion.Euler(0, heading, 0));
            return node;
        },
        sheet);

    /// <summary>
    /// Defaults to the opposite heading of the overload above, so monsters' shots fly against the
    /// heroes' bullets without an angle at either call.
    /// </summary>
    private static Node Place(Node sheet, string address, float x, float y, float z, float heading = -90) =>
        Node.Instantiate(Assets.Load<Node>(address)!, new Vector3(x, y, z), Quaternion.Euler(0, heading, 0), sheet);

    private static void Blasts(Node sheet)
    {
        foreach (BlastLook look in Enum.GetValues<BlastLook>())
        {
            // Four looks to a row, using whole-number division: look 5 is in column 1 of row 1, at
            // x 2 and z 6.
            Place(sheet, () => Looks.Blast(look, 2), (int)look % 4 * 5 - 3, 1, 12 - (int)look / 4 * 6);
        }

        Place(sheet, BattleAssets.BossExplosion, 14, 0, 5);
        for (int i = 0; i < ThrowerIds.Length; i++)
        {
            Place(sheet, EffectTemplates.MonsterShotImpact(ThrowerIds[i]), i * 3 - 4, 1, 1);
        }

        Place(sheet, () => Looks.DeathBurst(2).Node, 18, 0, 12).GetComponent<ParticleEmitter>()!.Play();
    }

    private static void Marks(Node sheet)
    {
        string[] worn =
        [
            BattleAssets.BurnMarker, BattleAssets.SlowMarker, BattleAssets.WeaknessMarker, BattleAssets.VulnerableMarker,
            BattleAssets.TearLaser, .. EffectTemplates.HitSparks.Skip(1),
        ];
        for (int i = 0; i < worn.Length; i++)
        {
            Place(sheet, () => Figures.Monster(new Node(), 5).Node, i * 1.9f - 2, 0, 12, -90).GetComponent<Animator>()!.Advance(2);
            // Shares the x and z of the monster just placed, so that the marker is judged on a
            // body.
            Place(sheet, worn[i], i * 1.9f - 2, 1, 12);
        }

        Place(sheet, () => Figures.Hero(new Node(), 1001).Node, -4, 0, 7);
        Place(sheet, BattleAssets.SkillLoop, -4, 0, 7);
        Place(sheet, BattleAssets.Selection, -4, 0, 3.5f);
        Place(sheet, () => Looks.ForceField(new Vector2(4, 7)), 2, 0, 6, 0);
        Place(sheet, () => Looks.SweepingField(new Vector2(6, 0.8f)), 9, 0, 7, 0);
        Place(sheet, () => Looks.BurningGround(new Vector2(3, 3)), 15, 0, 6, 0);
        Place(sheet, Looks.Mine, 9, 1, 3);
    }

    private void Shots(Node sheet)
    {
        for (int i = 0; i < HeroIds.Length; i++)
        {
            float z = 12 - i * 2.2f;
            Place(sheet, () => Figures.Hero(new Node(), HeroIds[i]).Node, -4, 0, z);
            Place(sheet, () => Looks.MuzzleFlash(HeroIds[i]).Node, -2.8f, Field.MuzzleHeight, z).GetComponent<ParticleEmitter>()!.Emit(1);
            // The look comes from the hero's place in the list, not from the id, so reordering the
            // heroes changes which bullet is shown beside whom.
            _flying.Add((Place(sheet, () => Looks.Bullet((BulletLook)i), 0, Field.MuzzleHeight, z), 14));
        }

        _flying.Add((Place(sheet, () => Looks.Missile(), 4, 2, 12), 12));
        _flying.Add((Place(sheet, () => Looks.Missile(small: true), 4, 2, 10), 12));
        for (int i = 0; i < ThrowerIds.Length; i++)
        {
            _flying.Add((Place(sheet, EffectTemplates.MonsterShot(ThrowerIds[i]), 17, 1.5f, 13 - i * 1.6f), 8));
        }

        Place(sheet, BattleAssets.AttackScope, -0.7f, 0.03f, Field.LaneCentre, 0).LocalScale = new Vector3(17, 1, 1);
        Place(sheet, Looks.BeamMirror, 11, 1, 0.5f);
        Place(sheet, Looks.BeamPulse, 5, 1, 0.5f);
        foreach (LineRenderer line in Place(sheet, Looks.Beam, -3, 1, 0.5f).GetComponentsInChildren<LineRenderer>())
        {
            // Fourteen units is the distance from the beam's x of -3 to the mirror's 11.
            line.SetPosition(1, Vector3.Forward * 14);
            // Narrows the start and gives the end the same width: a start of 0.5 makes both 0.3.
            line.EndWidth = line.StartWidth *= 0.6f;
        }
    }
}
