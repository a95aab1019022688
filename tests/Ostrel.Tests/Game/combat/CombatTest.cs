namespace Ostrel.Tests;

/// <summary>Tests in a real battle on an empty road. Any error line fails them.</summary>
public abstract class CombatTest : IDisposable
{
    protected const int Leader = ProvingGround.LeaderId;
    protected const int Missiles = 2001;
    protected const int Laser = 2002;
    protected const int ForceField = 2003;
    protected const int Crossbow = 2004;

    private ProvingGround? _ground;
    private int _nextEffectId = 7_000_000;

    /// <summary>Made at first use, unless the test sets one of its own.</summary>
    protected ProvingGround Ground
    {
        get => _ground ??= new ProvingGround();
        set => _ground = value;
    }

    protected TestHost Host => Ground.Host;

    protected static kvexShooterManager Registry => kvexShooterManager.Instance!;

    public void Dispose()
    {
        var errors = Host.Errors;
        Ground.Dispose();
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    protected AutoAimController Aiming(int heroId) => Ground.Enlist(heroId).GetComponent<AutoAimController>()!;

    protected BattleMinionStats Stats(int heroId) => Ground.Enlist(heroId).MinionData;

    /// <summary>Gives a hero one attribute change for each value, as cards would.</summary>
    protected void Apply(int heroId, string attribute, params float[] values)
    {
        var hero = Ground.Enlist(heroId);
        foreach (var value in values)
        {
            var json = $$"""
                { "Id": {{_nextEffectId++}},
                  "SkillParam": [{ "$type": "SkAddAttr", "AttributeType": "{{attribute}}", "Value": {{value}} }] }
                """;
            SkillEffectHandler.Instance.ApplySkillEffect(new SkillEffect(TableValue.Parse(json)), hero, Ground.Battle, heroId);
        }
    }

    /// <summary>The times, from now on, at which the hero's weapon goes off.</summary>
    protected List<float> Shots(int heroId)
    {
        var times = new List<float>();
        Ground.Enlist(heroId).GetComponent<HeroShooterManager>()!.ShootingMonitoring += () => times.Add(Time.Now);
        return times;
    }

    protected List<NotedHit> HitsBy(int heroId, string sourceAttribute) =>
        Ground.Hits.FindAll(hit => hit.Source == Stats(heroId)[sourceAttribute]);

    /// <summary>Hits a monster in a hero's name, with its main weapon unless another source is given.</summary>
    protected void Strike(BattleMonster monster, int heroId, int? source = null)
    {
        var hero = Ground.Enlist(heroId);
        monster.Actor.TakeDamage(new kvexDamage
        {
            damageObjectId = source ?? heroId,
            passthroughObejct = heroId.ToString(),
            sender = hero.Node,
            receiver = monster.Node,
            hitPosition = monster.Node.Position + new Vector3(-0.45f, Field.MuzzleHeight, 0),
            hitDir = Vector3.Left,
        });
    }

    protected void SwitchFocusOff()
    {
        Ground.Enlist(Leader);
        EventBus.Send(new ShootingFocusMsg { IsFocus = false });
    }

    /// <summary>Keeps the heroes from firing by themselves.</summary>
    protected void HoldFire(params int[] heroIds) => Array.ForEach(heroIds, id => Aiming(id).autoShootLockedTarget = false);
}
