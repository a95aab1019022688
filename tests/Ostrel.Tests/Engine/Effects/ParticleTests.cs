/*
 * Exercises ParticleEmitter through playback, pooling and collisions. Advance brings an emitter up
 * to date and returns its live particles, so the tests can compare one that is read each step with
 * one left alone. Fountain supplies the common setup, and Strikes gathers collision events from
 * the ParticleCollider on its own node.
 */
namespace Ostrel.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void BeingWatchedChangesNeitherWhenItPlaysNorWhatALateLookFinds()
    {
        ParticleEmitter watched = Fountain();
        ParticleEmitter unwatched = Fountain();
        _host.Stepped += () =>
        {
            watched.Advance();
            Assert.Equal(watched.IsPlaying, unwatched.IsPlaying);
        };

        // At 0.8 s the burst of 5 has died at 0.5 s, and 20 per second living 0.5 s leaves about
        // 10. By 1.6 s emission (1 s) and the last lifetime (0.5 s) are both over.
        _host.Run(0.8f);
        Assert.InRange(watched.Advance().Length, 9, 11);
        Assert.InRange(unwatched.Advance().Length, 9, 11);

        _host.Run(0.8f);
        Assert.False(unwatched.IsPlaying);
        Assert.Equal(0, watched.Advance().Length);
    }

    [Fact]
    public void APooledEffectReplaysWithItsChildrenAndWithoutItsOldParticles()
    {
        ParticleEmitter parent = Fountain();
        ParticleEmitter child = Fountain();
        child.Node.SetParent(parent.Node);
        // The child already began playing when it was added, so this affects reactivation: its
        // fresh 5 must come from the parent's Play.
        child.PlayOnEnable = false;
        _host.Run(0.2f);
        child.Advance();

        parent.Node.SetActive(false);
        parent.Clear();
        parent.Stop();
        parent.Play();
        parent.Node.SetActive(true);

        Assert.Equal((5, 5), (parent.Advance().Length, child.Advance().Length));
    }

    [Fact]
    public void ParticlesStrikeCollidersOnceWithoutBeingDrawn()
    {
        Node wall = new Node { Position = new Vector3(0, 0, 3) }.With(new BoxCollider());
        var strikes = new Strikes();
        var emitter = new ParticleEmitter { PlayOnEnable = false, Cone = 0, Speed = 10, Lifetime = 1, PerEmit = 2 };
        new Node().With(emitter, new ParticleCollider(), strikes);

        emitter.Emit(1);
        _host.Run(0.9f);

        Assert.Equal(2, strikes.All.Count);
        // The unit box at z 3 has its near face at 2.5. Particles could travel 9 units in 0.9 s,
        // so each has ample time to strike, and a repeated hit would raise the count above 2.
        Assert.All(strikes.All, strike => Assert.Equal((wall, 2.5f), (strike.Other, MathF.Round(strike.Intersection.Z, 2))));
    }

    private static ParticleEmitter Fountain() =>
        new Node().Add(new ParticleEmitter { Duration = 1, Burst = 5, Rate = 20, Lifetime = 0.5f });

    private sealed class Strikes : Component, IParticleCollisionListener
    {
        public List<ParticleCollision> All { get; } = [];

        public void OnParticleCollision(Node other)
        {
            List<ParticleCollision> events = [];
            GetComponent<ParticleCollider>()!.GetCollisionEvents(other, events);
            All.AddRange(events);
        }
    }
}
