/*
 * Checks the effects that accompany fights: decals and fading marks, random and looping sounds,
 * dust, and fades of the sky. The tests build the component on a fresh node, step the host and
 * read the result from materials, emitters, audio sources or child counts. CosmeticDrawer and
 * CountingLoop make visible what a component did, so that a test cannot pass merely because
 * nothing happened.
 */
using Gunwerk.kvexMelee;

namespace Ostrel.Tests;

/// <summary>Marks, sounds, particles and the sky.</summary>
public class PresentationTests : FiringRange
{
    private static readonly AudioClip Click = new("click", 0.05f, _ => { });

    /// <summary>
    /// Only the first row meets all conditions. The others fail in turn on a tag without an effect,
    /// a layer outside the mask, and a second wall at 1.95 in front of the surface.
    /// </summary>
    [Theory]
    [InlineData("Stone", Layers.Wall, false, 1)]
    [InlineData("Wood", Layers.Wall, false, 0)]
    [InlineData("Stone", Layers.Enemy, false, 0)]
    [InlineData("Stone", Layers.Wall, true, 0)]
    public void ADecalSticksToAKnownUncoveredSurfaceAndItsSparkStaysBehind(string tag, int layer, bool covered, int marks)
    {
        var wall = Wall(2);
        (wall.Tag, wall.Layer) = (tag, layer);
        Wall(1.95f).SetActive(covered);
        var effect = new kvexImpactEffect
        {
            decals = [Template.Create(() => new Node("Hole"))],
            hitEffects = [Template.Create(() => new Node("Spark"))],
        };

        new Node("Decals").Add(new kvexDecalManager { layermask = Walls, decalObjects = [new() { tag = "Stone", impactEffect = effect }] })
            .CreateDecal(wall, new Vector3(2.02f, 0, 0), Vector3.Left);

        Assert.Equal((marks, marks), (wall.ChildCount, kvexObjectContainer.root.ChildCount));
        // Position and direction are checked in one sum: a mark at x = 2 that faces left by one
        // unit gives 1.
        Assert.All(wall.Children.ToArray(), hole => Near(new Vector3(2 - 1, 0, 0), hole.Position + hole.Forward));
    }

    [Fact]
    public void ASampleMarkFadesItsOwnMaterialAndItsRoutineEndsWithIt()
    {
        var sample = new kvexCustomImpactEffectSample { color = Color.Red, material = new Material(), fadeSpeed = 1 };
        sample.DoImpactEffect(Vector3.Zero, Quaternion.Identity, null, null);
        sample.DoImpactEffect(Vector3.Zero, Quaternion.Identity, null, null);
        var marks = Scenes.FindComponents<MeshRenderer>();
        Near(Vector3.Forward, marks[0].Node.Right);

        marks[1].Node.Destroy();
        Host.Run(0.2f);
        Assert.InRange(marks[0].Material.Color.A, 0.05f, 0.6f);
        // The sample's material keeps its white, so the mark fades a copy. One routine is left of
        // two, so the destroyed mark's has ended.
        Assert.Equal((Color.White, 1), (sample.material.Color, Tickwell.CoroutineCount));
        Host.Run(1);
        Assert.True(marks[0].IsDestroyed);
    }

    [Theory]
    [InlineData("clip")]
    [InlineData("number")]
    [InlineData("attack")]
    public void CosmeticDrawsLeaveTheGamesRandomNumbersAlone(string drawer)
    {
        Rng.Game.Reseed(42);
        var drew = CosmeticDrawer(drawer);
        Host.Step();

        Assert.True(drew());
        // The next number equals the first one of a fresh generator with the same seed, so nothing
        // was drawn from the game's generator in between.
        Assert.Equal(new Rng(42).Value, Rng.Game.Value);
    }

    [Fact]
    public void ASoundLoopFollowsItsCurvesWhileSwitchedOffAndEndsWhenDestroyed()
    {
        var source = new Node("Engine").AddComponent<AudioSource>();
        var loop = source.Node.Add(new CountingLoop
        {
            clips = [Click],
            playOnAwake = true,
            frequencyCurve = Curve.Linear(0, 0.3f, 1, 0.1f),
            pitchCurve = Curve.Linear(0, 1, 1, 2),
        });
        loop.Play();
        Host.Run(1.1f);
        // An interval of 0.3 fits three times into 1.1 seconds. Play on top of playOnAwake must
        // not start a second loop, which would double the count.
        Assert.Equal(3, loop.Shots);

        loop.ChangeCurveTime(1);
        loop.Enabled = false;
        Host.Run(1);
        // At curve time 1 the interval is 0.1, so up to ten more shots join the first three even
        // though the component is disabled.
        Assert.InRange(loop.Shots, 10, 13);
        Assert.Equal(2, source.Pitch);

        loop.Shots = 0;
        loop.DestroyImmediate();
        Host.Run(1);
        Assert.Equal(0, loop.Shots);
    }

    /// <summary>
    /// The emitter's own rate of 40 is multiplied by the horizontal speed; the fall of 5 does not
    /// count. Normalizing caps the factor at 1, so a speed of 3 gives 40 instead of 120. The
    /// inverse uses 1 minus the factor: speed 0 gives 40, and 1 - 3 is below zero and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, false, 20)]
    [InlineData(3, true, false, 40)]
    [InlineData(3, false, false, 120)]
    [InlineData(0, true, true, 40)]
    [InlineData(3, false, true, 0)]
    public void DustFollowsTheSpeedOverTheGround(float speed, bool normalize, bool inverse, float rate)
    {
        var dust = new ParticleEmitter { Rate = 40 };
        var body = new RigidBody { Velocity = new Vector3(speed, -5, 0) };
        new Node("Cart").With(dust, body).Add(new kvexParticleEmissionByVelocity
        {
            rigidbodyReference = body,
            particle = dust,
            normalizeVelocity = normalize,
            inverse = inverse,
        });

        Host.Run(0.2f);

        Assert.Equal(rate, dust.Rate);
    }

    [Fact]
    public void TheSkyFadesFromWhereverItIsAndStopsWithItsComponent()
    {
        var sky = new Node("Air").AddComponent<Atmosphere>().SkyMaterial;
        var fade = new Node("Fade").Add(new kvexSkyboxFade { fadeSettings = [new() { name = "Night", exposure = 0 }] });
        Host.Step();

        fade.Fade("Night");
        Host.Step(11);
        fade.Fade("Unknown");
        Host.Step(15);
        // The unknown name does not disturb the running fade: after 11 + 15 steps it is halfway
        // from 1 to 0.
        Assert.Equal(0.5f, sky.GetFloat(Atmosphere.SkyExposure), 0.001f);

        fade.FadeToDefault();
        Host.Step(26);
        // The way back takes as long although it is shorter: 26 steps again cover half of it, from
        // 0.5 to 0.75.
        Assert.Equal(0.75f, sky.GetFloat(Atmosphere.SkyExposure), 0.001f);

        fade.DestroyImmediate();
        Host.Step(30);
        Host.Restart();
        Assert.Equal(0.75f, sky.GetFloat(Atmosphere.SkyExposure), 0.001f);
    }

    [Fact]
    public void TheFirstFadeSetsOutFromTheDefaultLookThatItShows()
    {
        var sky = new Node("Air").AddComponent<Atmosphere>().SkyMaterial;
        sky.SetFloat(Atmosphere.SkyExposure, 3);
        var fade = new Node("Fade").Add(new kvexSkyboxFade { fadeSettings = [new() { name = "Night", exposure = 0 }] });
        Host.Step();
        Assert.Equal(1, sky.GetFloat(Atmosphere.SkyExposure));

        fade.Fade("Night");
        Host.Step(3);
        // A fade that set out from the 3 written above would still be far over 1 after three
        // steps.
        Assert.InRange(sky.GetFloat(Atmosphere.SkyExposure), 0.8f, 0.99f);
    }

    /// <summary>Sets up something that draws a random number in the next frame, and tells whether it did.</summary>
    private static Func<bool> CosmeticDrawer(string kind)
    {
        switch (kind)
        {
            case "clip":
                var source = new Node("Bell").With(new kvexPlayRandomClip { clips = [Click, Click] }).AddComponent<AudioSource>();
                return () => source.IsPlaying;
            case "number":
                float? drawn = null;
                new Node("Dice").Add(new kvexRandomFloat { setOnStart = true, min = 2, max = 3, onSet = value => drawn = value });
                return () => drawn is >= 2 and <= 3;
            default:
                var states = new AnimatorController().State("Pick", null, new kvexRandomAttackBehaviour { attackCount = 2 });
                var animator = new Node("Brawler").Add(new Animator { Controller = states });
                // Starts at -1, which is no valid pick, so any value from 0 up proves that the
                // behaviour has drawn.
                animator.SetInteger("RandomAttack", -1);
                animator.Play("Pick");
                return () => animator.GetInteger("RandomAttack") >= 0;
        }
    }

    private sealed class CountingLoop : kvexPlaySoundLoop
    {
        public int Shots;

        public override void PlayOnShot()
        {
            Shots++;
            base.PlayOnShot();
        }
    }
}
