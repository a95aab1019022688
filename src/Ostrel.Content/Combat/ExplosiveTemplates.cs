/*
 * Registers the explosives, which differ in look, radius and whether they have a visible body.
 * Explosive gives each one two child objects: one that stands until it goes off and an inactive
 * one that holds the blast. The kvexExplosive on the root refers to both, along with a range
 * detector on each.
 */
namespace Ostrel.Content;

internal static class ExplosiveTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(CombatAssets.HitBlast, () => Explosive("HitBlast", BlastLook.Fire, radius: 1.5f));
        catalog.AddTemplate(CombatAssets.IgnitionBlast, () => Explosive("IgnitionBlast", BlastLook.Plasma, radius: 1.5f));
        catalog.AddTemplate(CombatAssets.CollapseBlast, () => Explosive("CollapseBlast", BlastLook.Collapse, radius: 0.4f));
        catalog.AddTemplate(CombatAssets.CollapseAreaBlast, () => Explosive("CollapseAreaBlast", BlastLook.Collapse, radius: 1.5f));
        catalog.AddTemplate(CombatAssets.FieldEndBlast, () => Explosive("FieldEndBlast", BlastLook.Field, radius: 4.5f));
        catalog.AddTemplate(CombatAssets.ShellBlast, () => Explosive("ShellBlast", BlastLook.Shell, radius: 2));
        catalog.AddTemplate(CombatAssets.HighEnergyBlast, () => Explosive("HighEnergyBlast", BlastLook.HeavyShell, radius: 1.4f));
        // The body is made inside the delegate, so each run gets a new mine node rather than
        // sharing one.
        catalog.AddTemplate(CombatAssets.Mine, () => Explosive("Mine", BlastLook.Mine, radius: 1.6f, body: Looks.Mine()));
    }

    /// <param name="radius">The blast's reach before cards enlarge it.</param>
    /// <param name="body">What shows until it goes off.</param>
    private static Node Explosive(string name, BlastLook look, float radius, Node? body = null)
    {
        var explosive = new kvexExplosive { damage = new kvexDamage(), explosiveObject = body ?? new Node("Body") };

        // An explosive without a body goes off at once, so it has no use for a proximity volume.
        explosive.explosiveObject.With(explosive.triggerRangeDetector = new kvexTriggerRangeDetector());
        // The trigger is half the blast's 1.6 reach, so whatever sets the mine off is well inside
        // the blast.
        body?.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f });

        // The same radius sizes the look and the damage volume, so what is seen matches what is
        // hit before cards enlarge it. Being inactive keeps both out of play until the blast
        // object is switched on.
        explosive.explosiveEffectObject = new Node("Blast").Inactive().WithChildren(Looks.Blast(look, radius)).With(
            new SphereCollider { IsTrigger = true, Radius = radius },
            explosive.damageRangeDetector = new kvexDamageRangeDetector());
        return new Node(name).WithChildren(explosive.explosiveObject, explosive.explosiveEffectObject).With(explosive);
    }
}
