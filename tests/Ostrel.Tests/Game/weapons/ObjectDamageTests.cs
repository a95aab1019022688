/*
 * Checks how damage volumes, particle jets and spikes act on bodies that touch them. Most tests
 * put a kvexObjectDamage on a trigger, a solid box or a particle emitter, run the simulation and
 * compare the number, place and rate of the hits a target recorded. Fire, Jet and Spike build the
 * nodes, and Burst emits particles and waits until they have arrived. The spike test reads the
 * joint state of the spikes and their row instead of hits.
 */
using Gunwerk.kvexController;

namespace Ostrel.Tests;

public class ObjectDamageTests : FiringRange
{
    private const kvexObjectDamage.CollisionMethod ByParticles = kvexObjectDamage.CollisionMethod.OnParticleCollision;

    /// <summary>
    /// The target is on the Enemy layer and tagged Untagged. A mask of 0 leaves the choice to the
    /// tags, and an empty tag list lets it be hit; any other mask decides alone, so the Wall row
    /// misses although its tag matches.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1)]
    [InlineData(0, "Untagged", 1)]
    [InlineData(0, "Boss", 0)]
    [InlineData(1 << Layers.Enemy, "Boss", 1)]
    [InlineData(1 << Layers.Wall, "Untagged", 0)]
    public void LayersDecideWhoIsHitAndTagsOnlyWithoutThem(int layers, string? tag, int hits)
    {
        var target = Target(0, 0);
        Fire().Add(new kvexObjectDamage { layerToCollide = layers, tags = tag == null ? [] : [tag] });
        Host.Run(1);
        Assert.Equal(hits, target.Hits.Count);
    }

    [Fact]
    public void AContinuousVolumeHitsOnItsCadenceUntilTheTargetLeavesOrDies()
    {
        var (stays, leaves, dies) = (Target(0, 0), Target(0, 0), Target(0, 0, health: 1));
        Fire().Add(new kvexObjectDamage { continuousDamage = true });

        Host.Run(0.7f);
        leaves.Node.Position = new Vector3(9, 0, 0);
        dies.Respawn(new Vector3(9, 0, 0));
        Host.Run(1);

        // Over 1.7 seconds the counts fit a hit at 0, 0.5, 1 and 1.5 for the target that stays,
        // and the first two of these for the one moved away at 0.7. The third dies of its first
        // hit and respawns out of reach, so it must not be hit again.
        Assert.Equal((4, 2, 1), (stays.Hits.Count, leaves.Hits.Count, dies.Hits.Count));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ASolidVolumeHurtsABodyThatFallsOnItUnlessItIsContinuous(bool continuous, int hits)
    {
        var target = Target(0, 0);
        // Without bounce the body lands once, on the rock's top at y = 1 (half its size of 2),
        // which is the hit position expected below.
        target.Node.With(new RigidBody { Bounciness = 0 }).Position = new Vector3(0, 3, 0);
        new Node("Rock").With(
            new BoxCollider { Size = new Vector3(2) },
            new kvexObjectDamage { collisionMethod = kvexObjectDamage.CollisionMethod.OnColliderEnter, continuousDamage = continuous });

        Host.Run(2);

        Assert.Equal(hits, target.Hits.Count);
        Assert.All(target.Hits, hit => Near(Vector3.Up, hit.hitPosition, 0.15f));
    }

    /// <summary>
    /// Three particles arrive per burst. Without continuousDamage they make one hit, so the total
    /// goes 1, 2; with it all three count, and the second burst falls into the pause, so it stays
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 3, 3)]
    public void ParticlesHitOnceAFrameOrEachInTurnWithAPauseAfter(bool continuous, int afterOneBurst, int afterTwo)
    {
        var target = Target(0, 2);
        var jet = Jet();
        var flame = jet.Node.Add(new kvexObjectDamage { collisionMethod = ByParticles, continuousDamage = continuous });
        Host.Step();

        // Nothing has been emitted yet, so the callback alone must not hurt.
        flame.OnParticleCollision(target.Node);
        Assert.Empty(target.Hits);
        Burst(jet, 3);
        Assert.Equal(afterOneBurst, target.Hits.Count);
        Burst(jet, 3);
        Assert.Equal(afterTwo, target.Hits.Count);
        Near(new Vector3(0, 0, 1.5f), target.Hits[0].hitPosition);
    }

    [Fact]
    public void SpawnedFiresHurtOnTheSpawnersCadenceForAsLongAsItExists()
    {
        var target = Target(0, 2);
        var jet = Jet();
        var spawner = jet.Node.Add(new kvexSpawnOnParticleCollision
        {
            part = jet,
            prefab = Template.Create(() => Fire().With(new kvexObjectDamage { continuousDamage = true, damageFrequency = 0.1f })),
            damageSender = new Node("Hero"),
            overrideDamage = true,
            damageFrequeny = 1,
            damage = new kvexDamage(7) { damageType = "Fire" },
        });

        spawner.OnParticleCollision(target.Node);
        Burst(jet, 2);
        Burst(jet, 2);
        Host.Run(1.2f);
        Assert.Equal(2, kvexObjectContainer.root.ChildCount);
        Near(Vector3.Back, kvexObjectContainer.root.GetChild(0).Forward);
        // Two hits of rate 7 in 1.6 seconds show the spawner's interval of 1 in force; the
        // prefab's own 0.1 would allow more than ten.
        Assert.Equal(["Fire", "Fire"], target.Hits.Where(hit => hit.damageRate == 7).Select(hit => hit.damageType));
        Assert.All(target.Hits, hit => Assert.Same(spawner.damageSender, hit.sender));

        spawner.DestroyImmediate();
        target.Hits.Clear();
        Host.Run(2);
        // With the spawner gone the fires still report hits, but with a damage of 0.
        Assert.Equal([0f], target.Hits.Select(hit => hit.damageRate).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneSpikeOfARowHoldsAFallingBodyUntilItIsPulledOff(bool colliderOnChild)
    {
        var row = new Node("Row").AddComponent<kvexSpikeControl>();
        kvexSpike[] spikes = [Spike(row.Node, -0.2f), Spike(row.Node, 0.2f)];
        var body = new Node("Body") { Position = new Vector3(0, 5, 0) }.Add(new RigidBody());
        (colliderOnChild ? new Node("Torso", body.Node) : body.Node).With(new SphereCollider(), new kvexDamageReceiver());

        Host.Run(3);
        Assert.Same(body.Node, Assert.Single(spikes, spike => spike.inConnect).impaled);
        Assert.Equal([body.Node], row.attachColliders);

        // The body hangs on the spike, and is not just lying on it.
        row.Node.Position = new Vector3(5, 0, 0);
        Host.Run(0.5f);
        Assert.Equal(5, body.Node.Position.X, 0.1f);

        // Made kinematic before the lift, so that neither gravity nor the joint can pull the body
        // back.
        body.IsKinematic = true;
        body.Node.Position = new Vector3(0, 9, 0);
        Host.Run(0.1f);
        Assert.DoesNotContain(spikes, spike => spike.inConnect || spike.GetComponent<HingeJoint>()!.ConnectedBody != null);
        Assert.Empty(row.attachColliders);
    }

    private static Node Fire() => new Node("Fire").With(new SphereCollider { IsTrigger = true, Radius = 1 });

    private static ParticleEmitter Jet() =>
        new Node("Jet").With(new ParticleCollider()).Add(new ParticleEmitter { PlayOnEnable = false, Cone = 0, Speed = 20 });

    /// <summary>
    /// The box is 2 high, so the joint's anchor, 1 above the centre, sits on the tip, at a height
    /// of 3 within the row.
    /// </summary>
    private static kvexSpike Spike(Node row, float x) => new Node("Spike", row) { LocalPosition = new Vector3(x, 2, 0) }
        .With(new BoxCollider { Size = new Vector3(0.1f, 2, 0.1f) }, new SphereCollider { IsTrigger = true, Radius = 2 })
        .With(new HingeJoint { Anchor = Vector3.Up })
        .AddComponent<kvexSpike>();

    /// <summary>
    /// At a speed of 20 the particles cover 4 units in the 0.2 seconds, enough to reach a target at
    /// 2.
    /// </summary>
    private void Burst(ParticleEmitter jet, int count)
    {
        jet.Emit(count);
        Host.Run(0.2f);
    }
}
