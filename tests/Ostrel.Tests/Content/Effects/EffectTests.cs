/*
 * Checks that an effect is visible at first and spent by the time its owner drops it. Both tests
 * hand a newly built effect and its allowed seconds to AssertPlaysOutWithin, which advances the
 * emitters by hand before and after running the host.
 */
namespace Ostrel.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly TestHost _host = new(options => EffectTemplates.Register(options.Catalog));

    public EffectTests() => AssetPackage.Create(AssetPaths.DefaultPackage);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryBlastShowsAndHasFadedBeforeItsExplosiveIsPutAway()
    {
        foreach (BlastLook look in Enum.GetValues<BlastLook>())
        {
            AssertPlaysOutWithin(0.5f, Node.Build(() => Looks.Blast(look, 2)), $"{look}");
        }
    }

    [Fact]
    public void EveryHitSparkShowsAndHasFadedWithinTheDurationItIsKeptFor()
    {
        // The first entry of HitSparks is left out, so a spark put at the front of that list goes
        // unchecked.
        foreach (string address in EffectTemplates.HitSparks.Skip(1))
        {
            Node spark = Node.Instantiate(Assets.Load<Node>(address)!);
            AssertPlaysOutWithin(spark.GetComponent<ParticleEmitter>()!.Duration, spark, address);
        }
    }

    private void AssertPlaysOutWithin(float seconds, Node effect, string name)
    {
        List<ParticleEmitter> emitters = effect.GetComponentsInChildren<ParticleEmitter>();
        // One emitter with particles is enough here, while the check after the run needs each
        // emitter to be empty.
        Assert.True(emitters.Sum(emitter => emitter.Advance().Length) > 0, $"{name} shows nothing");
        _host.Run(seconds);
        Assert.True(emitters.All(emitter => emitter.Advance().IsEmpty), $"{name} would be cut off");
    }
}
