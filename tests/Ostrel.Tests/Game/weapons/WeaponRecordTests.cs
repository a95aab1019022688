/*
 * Checks that weapon and projectile records can be cloned, carried through a weapon and changed by
 * member name without losing or sharing values. The accessor tests write through
 * kvexPropertyAccessor and read back through it, so they cover conversion as well as refusal. Most
 * refusals are a false result that leaves the old value in place, while a malformed list index
 * throws.
 */
namespace Ostrel.Tests;

public sealed class WeaponRecordTests : FiringRange
{
    [Fact]
    public void ACopyOfAProjectileRecordStartsAFreshFlight()
    {
        var used = new RicochetParams { maxRicochetCount = 5, currentRicochetCount = 4, priority = 9, ricochetedTargets = [new Node()] };
        var source = new ProjectileData
        {
            crossTimes = 3,
            maxCrossTimes = 7,
            modeConfigs = [Mode(ProjectileMode.Ricochet, TriggerConditionMode.OnHit, used)],
        };
        var copy = source.Clone();
        copy.ignoreObjects.Add(new Node());

        var fresh = copy.GetModeParams<RicochetParams>(ProjectileMode.Ricochet)!;
        // The copy's maximum comes from the 3 crossings in crossTimes, not from the source's 7.
        // The ricochet limit of 5 is kept, but the count and the targets are emptied, and the
        // priority comes back as 6 instead of the 9 given.
        Assert.Equal((3, 3), (copy.crossTimes, copy.maxCrossTimes));
        Assert.Equal((5, 0, 6, 0), (fresh.maxRicochetCount, fresh.currentRicochetCount, fresh.priority, fresh.ricochetedTargets.Count));
        Assert.Empty(source.ignoreObjects);
    }

    [Fact]
    public void EverySettingSurvivesTheTripThroughAWeapon()
    {
        var data = new WeaponData();
        var fields = typeof(WeaponData).GetFields().Where(field => field.Name != nameof(WeaponData.velocityMultiplierMod)).ToList();
        foreach (var (index, field) in fields.Index())
        {
            // Each value has to differ from the default, or a field forgotten on the way would go
            // unnoticed. Adding the index keeps numbers apart, so two swapped fields show up too;
            // an enum gets 1, or 2 if it already holds 1.
            var value = field.GetValue(data) switch
            {
                bool flag => !flag,
                Vector3 => new Vector3(index),
                Enum member => Convert.ToInt32(member) == 1 ? 2 : 1,
                _ => (object)(100 + index),
            };
            Assert.True(kvexPropertyAccessor.SetPropertyValue(data, field.Name, value));
        }

        var weapon = new kvexShooterWeapon { straightAffectedByGravity = false };
        data.ApplyToWeapon(weapon);
        var back = new WeaponData(weapon);

        Assert.All(fields, field => Assert.Equal(field.GetValue(data), field.GetValue(back)));
    }

    /// <summary>
    /// Refused rows expect the untouched defaults: mode 1, velocity 380 and clip size 30. Text is
    /// converted, so "12.5" becomes 12.5, and a prefix before a single &amp; must name the record's
    /// own type.
    /// </summary>
    [Theory]
    [InlineData("trajectoryMode", "parabolic", true, 2)]
    [InlineData("trajectoryMode", 9, false, 1)]
    [InlineData("trajectoryMode", "sideways", false, 1)]
    [InlineData("velocity", "12.5", true, 12.5f)]
    [InlineData("velocity", "abc", false, 380f)]
    [InlineData("velocity", null, false, 380f)]
    [InlineData("clipSize", 2.5f, true, 2)]
    [InlineData("WeaponData&clipSize", 4, true, 4)]
    [InlineData("TrapData&clipSize", 4, false, 30)]
    [InlineData("WeaponData&&clipSize", 4, false, 30)]
    [InlineData("missing", 4, false, null)]
    public void AMemberIsSetByNameOrLeftAloneWithARefusal(string name, object? value, bool accepted, object? after)
    {
        var data = new WeaponData();

        Assert.Equal(accepted, kvexPropertyAccessor.SetPropertyValue(data, name, value));
        // The prefix is cut off because the value is read back by its bare member name.
        Assert.Equal(after, kvexPropertyAccessor.GetPropertyValue(data, name.Split('&')[^1]));
    }

    [Fact]
    public void AReadOnlyPropertyIsRefused() =>
        Assert.False(kvexPropertyAccessor.SetPropertyValue(new kvexDamageResult(), nameof(kvexDamageResult.IsKill), true));

    [Fact]
    public void PathsWalkThroughListsAndRecords()
    {
        var data = new ProjectileData();
        data.modeConfigs.Add(Mode(ProjectileMode.Refractive, TriggerConditionMode.OnHit, new RefractiveParams()));

        Assert.True(kvexPropertyAccessor.SetNestedPropertyValue(data, "modeConfigs[0].paramsObj.reflectLayer", 256));
        Assert.Equal(256, kvexPropertyAccessor.GetNestedPropertyValue(data, "modeConfigs[0].paramsObj.reflectLayer"));
        // An index past the end of the list reads as null, unlike the index x below, which cannot
        // be parsed and throws.
        Assert.Null(kvexPropertyAccessor.GetNestedPropertyValue(data, "modeConfigs[5].mode"));
        Assert.False(kvexPropertyAccessor.SetNestedPropertyValue(data, "modeConfigs[0]", null));
        Assert.Throws<FormatException>(() => kvexPropertyAccessor.GetNestedPropertyValue(data, "modeConfigs[x]"));
    }
}
