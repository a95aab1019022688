/*
 * Checks melee attacks from the animation state or direct command down to the hit record, along
 * with recoil, weapon queries and a second sword. The constructor builds a fighter whose manager
 * controls a fist with one hit box, and Punch opens and closes the attack for a moment. Dummy
 * targets log the damage, while Fighter logs the callbacks sent to the attacker. Only the range's
 * host and receivers are used from the base class, not its guns.
 */
using Gunwerk.kvexController;
using Gunwerk.kvexEventSystems;
using Gunwerk.kvexMelee;

namespace Ostrel.Tests;

/// <summary>A fighter at the origin whose right fist, when armed, covers the point one unit ahead.</summary>
public class MeleeTests : FiringRange
{
    private readonly Node _body;
    private readonly Fighter _fighter;
    private readonly kvexHitBox _knuckles;
    private readonly kvexMeleeAttackObject _fist;
    private readonly kvexMeleeManager _manager;

    public MeleeTests()
    {
        _body = new Node("Fighter");
        // The body's sphere has radius 2 and so encloses the hit box one unit ahead. The fighter's
        // own collider is therefore always in touch with its fist and has to be left out of the
        // hits.
        _fighter = _body.With(new SphereCollider { Radius = 2 }).AddComponent<Fighter>();
        _knuckles = HitBox(_body);
        _fist = _knuckles.Node.Add(new kvexMeleeAttackObject { attackObjectName = kvexBodyMember.RightArm, hitBoxes = [_knuckles] });
        // Added after the fist, which the manager looks up by body part name.
        _manager = _body.Add(new kvexMeleeManager { Members = [new kvexBodyMember { bodyPart = kvexBodyMember.RightArm }] });
        Host.Step();
    }

    /// <summary>
    /// The clip loops each second and hurts from 0.3 to 0.6. The checks fall at 0.25, before the
    /// window; at 1.15, after one whole window; and at 1.45, inside the second one.
    /// </summary>
    [Fact]
    public void AnAttackStateHitsOnceInEachPassAndOnlyInsideItsWindow()
    {
        var enemy = Enemy();
        var attack = new kvexMeleeAttackControl { startDamage = 0.3f, endDamage = 0.6f, damageType = "Jab", resetAttackTrigger = true };
        var states = new AnimatorController().State("Jab", new AnimationClip(1, loop: true), attack).State("Idle");
        var animator = _body.Add(new Animator { Controller = states });

        Host.Run(0.25f);
        Assert.Empty(enemy.Hits);
        Host.Run(0.9f);
        var hit = Assert.Single(enemy.Hits);
        Assert.Equal((10f, "Jab", _body, enemy.Node), (hit.damageRate, hit.damageType, hit.sender, hit.receiver));

        Host.Run(0.3f);
        Assert.Equal((2, true), (enemy.Hits.Count, _fist.canApplyDamage));
        // Leaves the state in the middle of its window, which must close the attack at once. The
        // callbacks are logged once for the whole state, not once per loop.
        animator.Play("Idle");
        Assert.False(_fist.canApplyDamage);
        Assert.Equal(["enable", "disable", "reset"], _fighter.Heard);
    }

    /// <summary>
    /// The base rate is 10: 10 x 3 + 2 = 32. A multiplier of 0 leaves the base as it is, so 10 - 5
    /// = 5, half of that is 2.5, rounded to the even 2; 10 - 3 = 7 gives 3.5, rounded to 4.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100, 10)]
    [InlineData(3, 2, 100, 32)]
    [InlineData(0, -5, 50, 2)]
    [InlineData(0, -3, 50, 4)]
    public void DamageIsMultipliedThenModifiedThenSharedAndRoundedToEven(int multiplier, int modifier, int percentage, float rate)
    {
        var enemy = Enemy();
        var announced = 0;
        (_fist.damageModifier, _knuckles.damagePercentage) = (modifier, percentage);
        _fist.onDamageHit = _ => announced++;

        Punch(multiplier);

        Assert.Equal((rate, 1), (Assert.Single(enemy.Hits).damageRate, announced));
        // The attack object's own rate must stay at 10, or repeated hits would compound the
        // multiplier.
        Assert.Equal(10, _fist.damage.damageRate);
    }

    /// <summary>
    /// With the tag list cleared, an untagged target is hurt even by a box set to Recoil. On the
    /// shielded node the added receiver takes the hit, so its Dummy records nothing, and the
    /// fighter's own Dummy is spared.
    /// </summary>
    [Fact]
    public void WithoutTagsEverythingButTheFighterIsHitAndAnAttackReceiverComesFirst()
    {
        var (plain, shielded, self) = (Target(0, 1), Target(0, 1), _body.AddComponent<Dummy>());
        shielded.Node.AddComponent<kvexDamageReceiver>();
        _manager.hitProperties.hitDamageTags.Clear();
        _knuckles.triggerType = kvexHitBoxType.Recoil;

        Punch();

        Assert.Equal((1, 0, 0), (plain.Hits.Count, shielded.Hits.Count, self.Hits.Count));
    }

    /// <summary>
    /// A wall at side 1 or -1 lies 45 degrees off the forward direction, so a range of 10 excludes
    /// it on either side and 50 includes it. The second punch follows within a second and is
    /// suppressed; the third comes after the wait, which makes two recoils.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 2)]
    [InlineData(-1, 10, 0)]
    [InlineData(-1, 50, 2)]
    [InlineData(1, 10, 0)]
    public void AWallInRangeCausesOneRecoilASecond(float side, float range, int recoils)
    {
        _knuckles.Node.Position = new Vector3(side, 0, 1);
        _manager.hitProperties.recoilRange = range;
        new Node("Wall") { Position = _knuckles.Node.Position }.AddComponent<BoxCollider>();

        Punch();
        Punch();
        Host.Run(1);
        Punch();

        Assert.Equal(Enumerable.Repeat("recoil 4", recoils), _fighter.Heard);
    }

    /// <summary>
    /// The sword serves attack and defence, the shield defence only. While both are held the left
    /// hand answers for defence; without the shield the sword does, and the animation is flipped.
    /// </summary>
    [Fact]
    public void QueriesGoByTheUsableWeaponsAndTheLeftHandDefendsFirst()
    {
        var animator = _body.AddComponent<Animator>();
        var sword = new kvexMeleeWeapon { meleeType = kvexMeleeType.AttackAndDefense, attackID = 3, defenseID = 5, staminaCost = 7 };
        var shield = new kvexMeleeWeapon { meleeType = kvexMeleeType.OnlyDefense, defenseID = 6, defenseRate = 80 };
        var changes = new List<string>();
        _manager.onEquipWeapon = (weapon, left) => changes.Add($"+{weapon.Name} {left}");
        _manager.onUnequipWeapon = (weapon, left) => changes.Add($"-{weapon.Name} {left}");
        _manager.SetRightWeapon(new Node("Sword", _body).With(sword));
        _manager.SetLeftWeapon(new Node("Shield", _body).Add(shield));

        Assert.Equal((3, 7f), (_manager.GetAttackID(), _manager.GetAttackStaminaCost()));
        Assert.Equal((6, false, 80), (_manager.GetDefenseID(), animator.GetBool("FlipAnimation"), _manager.GetDefenseRate()));
        // The argument is named to select the overload that takes a weapon, since a bare null
        // would also fit a node.
        _manager.SetLeftWeapon(weapon: null);
        Assert.Equal((5, true), (_manager.GetDefenseID(), animator.GetBool("FlipAnimation")));

        // An inactive weapon no longer counts as usable, so the ids drop to 0 and the stamina cost
        // to the manager's own 20. It remains equipped, which is why the log shows no removal of
        // the sword.
        sword.Node.SetActive(false);
        Assert.Equal((0, 20f, 0), (_manager.GetAttackID(), _manager.GetAttackStaminaCost(), _manager.GetDefenseID()));
        Assert.Same(sword, _manager.CurrentActiveAttackWeapon);
        Assert.Equal(["+Sword False", "+Shield True", "-Shield True"], changes);
    }

    /// <summary>
    /// The first sword creates the second under the named holder of the left hand. The rate of 25
    /// comes from the second sword's own damage, which tells its hit apart from a fist's 10.
    /// </summary>
    [Fact]
    public void ASecondSwordStrikesFromTheLeftHandWithItsEffectsAndGoesWithTheFirst()
    {
        var enemy = Enemy();
        var holder = new Node("Holder", new Node(kvexDualSwordExample.LeftHandBone, _body));
        var effects = (Sound: Template.Create(() => new Node("Clang").With(new AudioSource())), Clip: new AudioClip("clang", 1, _ => { }));
        var template = Template.Create(() =>
        {
            var sword = new Node("Second");
            return sword.With(
                new kvexMeleeWeapon { damage = new kvexDamage(25), hitBoxes = [HitBox(sword)] },
                new kvexHitEffects { audioSource = effects.Sound, hitSounds = [effects.Clip] });
        });
        var first = new Node("First", _body.With(new Animator())).Add(new kvexDualSwordExample
        {
            secundaryWeaponPrefab = template.GetComponent<kvexMeleeWeapon>()!,
            otherSideHandlerName = "Holder",
        });
        // The second sword needs a frame to be created before the left arm can attack with it.
        Host.Step();

        _manager.SetActiveAttack(kvexBodyMember.LeftArm, kvexAttackType.MeleeWeapon);
        Host.Run(0.1f);
        Assert.Equal(25, Assert.Single(enemy.Hits).damageRate);
        Assert.True(Scenes.Find("Clang")!.GetComponent<AudioSource>()!.IsPlaying);

        // Disabling only unequips and hides the second sword; destroying the first removes it as
        // well.
        first.Enabled = false;
        Assert.Equal((null, false), (_manager.leftWeapon, holder.GetChild(0).ActiveSelf));
        first.DestroyImmediate();
        Host.Step();
        Assert.Equal(0, holder.ChildCount);
    }

    /// <summary>
    /// A member without a matching attack object is reported by name and does not stop the setup.
    /// An attack count of 3 yields 0 to 2, with 3 itself excluded.
    /// </summary>
    [Fact]
    public void AMissingMemberIsReportedAndARandomAttackCoversItsRange()
    {
        _manager.Members.Add(new kvexBodyMember { bodyPart = "Tail" });
        _manager.Init();
        Assert.Equal(["Can't find the attack Object Tail"], Host.Warnings);

        var states = new AnimatorController().State("Pick", null, new kvexRandomAttackBehaviour { attackCount = 3 });
        var animator = _body.Add(new Animator { Controller = states });
        var picked = new SortedSet<int>();
        // Thirty draws make a missing value very unlikely: with even odds, about 1 in 60,000.
        for (var i = 0; i < 30; i++)
        {
            animator.Play("Pick");
            Host.Step();
            picked.Add(animator.GetInteger("RandomAttack"));
        }

        Assert.Equal([0, 1, 2], picked);
    }

    private static kvexHitBox HitBox(Node parent) => new Node("Hit box", parent) { LocalPosition = Vector3.Forward }.Add(new kvexHitBox());

    /// <summary>
    /// Carries the tag the fighter hurts by default, which a plain Target lacks.
    /// </summary>
    private static Dummy Enemy()
    {
        var enemy = Target(0, 1);
        enemy.Node.Tag = "Enemy";
        return enemy;
    }

    /// <summary>
    /// Keeps the attack open for 0.1 seconds and then closes it, so separate punches count as
    /// separate attacks. The default multiplier of 0 leaves the damage unscaled, and the recoil id
    /// 4 comes back in the fighter's log.
    /// </summary>
    private void Punch(int multiplier = 0)
    {
        _manager.SetActiveAttack(kvexBodyMember.RightArm, kvexAttackType.Unarmed, true, multiplier, recoilID: 4);
        Host.Run(0.1f);
        _manager.SetActiveAttack(kvexBodyMember.RightArm, kvexAttackType.Unarmed, false);
    }

    /// <summary>
    /// Stands in for the character controller and logs callbacks in order. It reports that it is
    /// neither attacking, armed nor blocking, so those states do not affect the tests.
    /// </summary>
    private sealed class Fighter : Component, kvexIMeleeFighter, kvexIAttackListener
    {
        public List<string> Heard { get; } = [];

        public bool isAttacking => false;

        public bool isArmed => false;

        public bool isBlocking => false;

        public void BreakAttack(int breakAtkID) => Heard.Add("break");

        public void OnRecoil(int recoilID) => Heard.Add($"recoil {recoilID}");

        public void OnEnableAttack() => Heard.Add("enable");

        public void OnDisableAttack() => Heard.Add("disable");

        public void ResetAttackTriggers() => Heard.Add("reset");
    }
}
