/*
 * Wraps the library's generic pool to add preloading. The constructor stocks it, Get and Release
 * lend and take back particles, and the given actions run as they pass through.
 */
namespace Ostrel.UI;

public sealed partial class ParticleFlyEffect
{
    /// <summary>The idle particles. It starts filled and grows without limit.</summary>
    public sealed class ObjectPool
    {
        private readonly Func<FlyParticle> createFunc;
        private readonly ObjectPool<FlyParticle> pool;

        public ObjectPool(
            Func<FlyParticle> createFunc,
            Action<FlyParticle>? actionOnGet,
            Action<FlyParticle>? actionOnRelease,
            Action<FlyParticle>? actionOnDestroy,
            int defaultCapacity)
        {
            ArgumentNullException.ThrowIfNull(createFunc);
            this.createFunc = createFunc;
            // The size limit is set so high that returned particles are kept rather than destroyed
            // as surplus.
            pool = new ObjectPool<FlyParticle>(createFunc, actionOnGet, actionOnRelease, actionOnDestroy, int.MaxValue);
            Preload(defaultCapacity);
        }

        public int CountInactive => pool.CountInactive;

        public FlyParticle Get() => pool.Get();

        public void Release(FlyParticle particle) => pool.Release(particle);

        public void Preload(int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Calls createFunc directly, because Get would hand out idle particles again
                // instead of adding new ones. Passing them through Release also runs
                // actionOnRelease on them.
                pool.Release(createFunc());
            }
        }

        /// <summary>Destroys the idle particles; those in flight go on.</summary>
        public void Clear() => pool.Clear();
    }
}
