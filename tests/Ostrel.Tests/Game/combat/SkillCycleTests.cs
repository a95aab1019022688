/*
 * Plays battles in simulated time and compares when heroes shoot, start skills and land hits with
 * the figures of their level rows. A test enlists heroes or applies cards, hooks up recorders such
 * as SkillStarts and Shots, places monsters and then runs the host until enough has been recorded.
 * The recorders hand out lists that go on filling during the run, so they have to be in place
 * before the events they are meant to catch. Gaps turns the recorded times into intervals, which
 * are compared within a tolerance.
 */
namespace Ostrel.Tests;

public sealed class SkillCycleTests : CombatTest
{
    /// <summary>
    /// Tolerance in seconds for times read from the game clock at the moment an event fires.
    /// </summary>
    private const float Slack = 0.1f;

    // The wind-up is the time from a skill being ready to its start; a force field's is its opening.
    [Theory]
    [InlineData(Missiles, 0.3f, 2)]
    [InlineData(Laser, 0.5f, 4)]
    [InlineData(ForceField, 0.3f, 8)]
    [InlineData(Crossbow, 0f, 1)]
    public void EachTeammateFightsByItsPatternCycleAfterCycleEvenFullyTrained(int heroId, float windUp, int hitsPerCycle)
    {
        // The array only serves to repeat the upgrade 30 times. The ground is replaced before
        // Enlist, so the level row read next is the fully trained one, which the Assert.Same below
        // confirms.
        Ground = new ProvingGround(() => Array.ForEach(new int[30], _ => HeroHandler.Instance.UpgradeTeammate(heroId)));
        var level = Ground.Enlist(heroId).LevelRow;
        var starts = SkillStarts(heroId);
        // The parts follow one another, so the cooldown doesn't overlap the skill. With a cooldown
        // of 4 and a duration of 1, the laser would start every 4 + 0.5 + 1 = 5.5 seconds.
        var cycle = level.Cd + windUp + level.SkillDuration;
        Ground.Stand(10);

        Host.RunUntil(() => starts.Count == 4, limitSeconds: 60);

        Assert.Same(OstrelSheets.Tables.TbHeroLevelUp[heroId].LevelUp[^1], level);
        Assert.All(Gaps(starts), gap => Assert.Equal(cycle, gap, Slack));
        // Four starts enclose three whole cycles; the hits of the fourth are cut off by the strict
        // upper bound. For the force field that means 3 * 8 = 24 hits at least and 36 at most.
        var hits = Ground.Hits.Count(hit => hit.Source == heroId && hit.Time >= starts[0] && hit.Time < starts[3]);
        Assert.InRange(hits, 3 * hitsPerCycle, 3 * hitsPerCycle * 1.5);
        // HitsBy gets no time window, so for missiles and crossbow the equality also demands that
        // no explosion hit falls outside the three cycles.
        Assert.Equal(heroId is Missiles or Crossbow ? hits : 0, HitsBy(heroId, HeroAttr.ExplosionBulletID).Count);
    }

    [Fact]
    public void TheLeaderSwitchesWeaponsForItsSkillWithoutLosingItsRhythm()
    {
        var level = Ground.Enlist(Leader).LevelRow;
        var (shots, starts) = (Shots(Leader), SkillStarts(Leader));
        Ground.Stand(3);
        Host.Run(5);
        // The leader has no skill until the card below is played, however long a monster stands
        // there.
        Assert.Empty(starts);

        Host.PlayCard(100106);
        Host.RunUntil(() => starts.Count == 3, limitSeconds: 60);

        Assert.All(Gaps(starts), gap => Assert.Equal(level.Cd + level.SkillDuration, gap, Slack));
        // ShotSpeed is an interval in hundredths of a second. The gaps span the phases with and
        // without the skill, so a pause at either weapon switch would show up here.
        Assert.All(Gaps(shots), gap => Assert.Equal(level.ShotSpeed / 100f, gap, 0.02f));
        // The run stops at the third start, when two skills have been played out. The skill weapon
        // keeps the normal shot interval: with a duration of 3 and a gap of 0.5, 2 * 3 / 0.5 = 12
        // hits are expected, give or take two.
        Assert.Equal(2 * level.SkillDuration / Gaps(shots)[0], HitsBy(Leader, HeroAttr.SkillWeaponID).Count, 2f);
    }

    [Fact]
    public void TheLeadersFireRateAndCooldownCardsEachChangeOnlyTheirOwn()
    {
        var level = Ground.Enlist(Leader).LevelRow;
        var shots = Shots(Leader);
        Apply(Leader, "BULLET_SPEED_INCREASED", 0.1f, 0.25f);
        Assert.Equal(level.Cd, Cooldown(Leader));

        Apply(Leader, "COOLDOWN_REDUCED", 0.3f);
        Ground.Stand(8);
        Host.Run(3);

        // A reduction of 0.3 leaves 0.7 of the table's cooldown. The shot interval is measured
        // only now, with both cards in force, so an effect of the cooldown card on it would be
        // noticed.
        Assert.Equal(level.Cd * 0.7f, Cooldown(Leader), 1e-4f);
        Assert.All(Gaps(shots), gap => Assert.Equal(level.ShotSpeed / 100f * 0.5f, gap, 0.02f));

        // For a teammate both cards set the cooldown, and the later one decides.
        Apply(Missiles, "BULLET_SPEED_INCREASED", 0.2f, 0.2f);
        Apply(Missiles, "COOLDOWN_REDUCED", 0.1f);
        Assert.Equal(Ground.Enlist(Missiles).LevelRow.Cd * 0.9f, Cooldown(Missiles), 1e-4f);
    }

    [Fact]
    public void ABurstCompletesThoughItsTargetLeavesTheRangeAndEndsWithTheShotgun()
    {
        SwitchFocusOff();
        Apply(Crossbow, "SKILL_ACTION_COUNT_INCREASED", 1, 1);
        Apply(Crossbow, "PENETRATING_SHOTGUN_PELLET_COUNT", 3);
        var (shots, starts) = (Shots(Crossbow), SkillStarts(Crossbow));
        // The auxiliary weapon reports through its own event; adding it to the same list makes the
        // shotgun the fourth and last entry.
        Ground.Enlist(Crossbow).GetComponent<BattleHeroEvts>()!.OnShootAuxWeapon += () => shots.Add(Time.Now);
        var monster = Ground.Stand(10);
        Host.RunUntil(() => shots.Count == 1);

        // Moved straight after the first shot, so the rest of the burst has to go on with the
        // monster out of range.
        monster.Node.Position = monster.Node.Position.WithX(24);
        Host.Run(12);

        Assert.Equal(4, shots.Count);
        Assert.All(Gaps(shots), gap => Assert.Equal(1.5f, gap, Slack));
        // The one start message belongs to the third shot, 0.3 seconds ahead of it, and not to the
        // opening of the burst.
        Assert.Equal(shots[2] - 0.3f, Assert.Single(starts), Slack);
    }

    [Fact]
    public void TheLeadersShotgunFiresWithEveryFortiethShot()
    {
        Apply(Leader, "PENETRATING_SHOTGUN_PELLET_COUNT", 3);
        var shots = Shots(Leader);
        Ground.Stand(2);

        Host.RunUntil(() => shots.Count == 81, limitSeconds: 60);

        // Replaces each shotgun hit by the number of shots fired up to then. Three pellets landing
        // after shot 40 and before shot 41 give 40 three times; waiting for shot 81 leaves the
        // second blast the same time to land.
        var blasts = HitsBy(Leader, HeroAttr.PenetratingShotgunID).Select(hit => shots.Count(shot => shot <= hit.Time));
        Assert.Equal([40, 40, 40, 80, 80, 80], blasts);
    }

    /// <summary>
    /// A target at x 9 gets the field at 9, while one at 2 gets it at 4, the trap point. The field
    /// keeps the trap point's z whatever the target's is.
    /// </summary>
    [Theory]
    [InlineData(9f, 9f)]
    [InlineData(2f, 4f)]
    public void FieldsLieAtTheTargetButNoNearerThanTheTrapPointAndAreSweptFromEdgeToEdge(float targetX, float fieldX)
    {
        Apply(ForceField, "SWEPT_LASER_COUNT", 1);
        Apply(ForceField, "FORCE_FIELD_EXPLOSION_DAMAGE", 1);
        Ground.Stand(targetX, z: 6);
        Host.RunUntil(() => Scenes.FindComponents<kvexTrap>().Count == 2);

        // ToDictionary throws on a repeated key, so this also proves that the two traps are one
        // field and one sweep.
        var traps = Scenes.FindComponents<kvexTrap>()
            .ToDictionary(trap => trap.trapID == ForceField, trap => trap.GetComponent<Collider>()!);
        var (field, sweep) = (traps[true].Bounds, traps[false]);
        Assert.Equal(Field.TrapPoint.WithX(fieldX), field.Center);
        Assert.Equal(field.Min.X, sweep.Bounds.Min.X, 0.05f);
        Assert.Equal(field.Size.Z, sweep.Bounds.Size.Z, 0.05f);

        Host.RunUntil(() => !sweep.IsActiveAndEnabled);
        // The sweep began with its left edge on the field's left edge and ends with it on the
        // right one, so the whole width has been crossed.
        Assert.Equal(field.Max.X, sweep.Bounds.Min.X, 0.1f);
        Assert.NotEmpty(HitsBy(ForceField, HeroAttr.ShootingStanceID));
        Assert.Single(HitsBy(ForceField, HeroAttr.PositionExplosionID));
    }

    [Theory]
    [InlineData(12f, 4f)]
    [InlineData(4f, 12f)]
    public void TheSweepingLaserSwingsFromItsTargetAcrossTheLane(float targetZ, float otherZ)
    {
        Apply(Laser, "SWEPT_LASER_COUNT", 1);
        Ground.Stand(10, targetZ);
        // The second monster stands 8 across the lane from the first, once on either side, so the
        // swing has to find its direction from the target.
        var other = Ground.Stand(11, otherZ);

        Host.Run(6);

        Assert.Contains(HitsBy(Laser, HeroAttr.StrafingLaserBulletsID), hit => hit.Monster == other);
    }

    [Theory]
    [InlineData(Laser, "SWEPT_LASER_COUNT", HeroAttr.StrafingLaserBulletsID, 0)]
    [InlineData(Crossbow, "PENETRATING_SHOTGUN_PELLET_COUNT", HeroAttr.PenetratingShotgunID, 1)]
    public void AnExtraShotWhoseTargetHasJustDiedGoesWhereItStood(int heroId, string attribute, string weapon, int shotsBeforeDeath)
    {
        HoldFire(Leader);
        Apply(heroId, attribute, 3);
        var (aiming, shots) = (Aiming(heroId), Shots(heroId));
        // Exactly to the right of the hero, which is why the angles below are measured against
        // Vector3.Right.
        var place = aiming.Node.Position + (Vector3.Right * 8);
        var target = Ground.Stand(place.X, place.Z);
        var fired = new List<kvexProjectileBase>();
        Registry.GetKvexShooterWeapon(Stats(heroId)[weapon])!.onInstantiateProjectile += fired.Add;
        // The laser's target dies before any shot, the crossbow's after the first one, while the
        // shotgun is still to come.
        Host.RunUntil(() => aiming.GetComponent<HeroShooterInput>()!.AutoAimTarget != null && shots.Count == shotsBeforeDeath);

        // Stands for the time until the next search.
        aiming.autoLockNearest = false;
        Arena.Kill(target);
        Host.RunUntil(() => fired.Count > 0);

        Assert.InRange(Vector3.Angle(fired[0].Node.Forward, Vector3.Right), 0, 21);
        Assert.InRange(Vector3.Angle(aiming.Node.Forward, Vector3.Right), 0, 1);
    }

    [Fact]
    public void AttacksUnderWayEndQuietlyWithTheBattle()
    {
        Apply(ForceField, "SWEPT_LASER_COUNT", 1);
        Apply(Crossbow, "PENETRATING_SHOTGUN_PELLET_COUNT", 2);
        Ground.Enlist(Laser);
        Host.Run(3);
        var shots = Shots(Crossbow);
        Ground.Stand(10);
        // Stops between the crossbow's first shot and the shotgun, so that a delayed attack is
        // pending when the field is cleared. The eight seconds afterwards give it time to come
        // due.
        Host.RunUntil(() => shots.Count == 1);

        Ground.Battle.ClearBattleField();
        Host.Run(8);

        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Returns a live list: it is empty at first and grows with the messages, which lets callers
    /// wait on its count.
    /// </summary>
    private static List<float> SkillStarts(int heroId)
    {
        var times = new List<float>();
        EventBus.Register<SkillStartMsg>(message => times.AddRange(message.HeroMouldId == heroId ? [Time.Now] : []));
        return times;
    }

    private static List<float> Gaps(List<float> times)
    {
        // With fewer than two times there would be no gaps, and Assert.All passes on an empty list
        // without checking anything.
        Assert.True(times.Count > 1);
        return [.. times.Zip(times.Skip(1), (earlier, later) => later - earlier)];
    }

    /// <summary>
    /// Reads the value in force in the battle, cards included, where LevelRow holds the table's
    /// figure.
    /// </summary>
    private float Cooldown(int heroId) => Ground.Battle.battleModel.GetHeroRoleInfo(heroId).SkillCD;
}
