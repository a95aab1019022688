namespace Ostrel.Combat;

public sealed partial class AutoAimController
{
    /// <summary>Where a crossbow hero is in its burst: one opening shot, then its quick shots.</summary>
    public sealed class ShootingState
    {
        /// <summary>Between bursts: the next shot opens one.</summary>
        public bool isInNormalCD = true;

        public int quickShotsDone;
        public int totalQuickShots;
        public float quickShotTimer;
        public float quickShotInterval = 1.5f;
        public bool isWaitingForReload;
        public bool wasInQuickShotPhase;
        public int shotsLeftWhenReloaded;

        /// <summary>The target left the range in mid-burst; the burst completes anyway.</summary>
        public bool isForceCompletingQuickShots;

        internal void Open(int quickShots)
        {
            isInNormalCD = false;
            quickShotsDone = 0;
            totalQuickShots = quickShots;
            quickShotTimer = 0;
        }

        internal void BreakForReload()
        {
            if (!isInNormalCD)
            {
                wasInQuickShotPhase = true;
                shotsLeftWhenReloaded = totalQuickShots - quickShotsDone;
            }

            isWaitingForReload = true;
        }

        internal void ResumeAfterReload()
        {
            isInNormalCD = !wasInQuickShotPhase || shotsLeftWhenReloaded <= 0;
            if (!isInNormalCD)
            {
                quickShotsDone = totalQuickShots - shotsLeftWhenReloaded;
            }

            isWaitingForReload = wasInQuickShotPhase = false;
            shotsLeftWhenReloaded = 0;
        }
    }
}
