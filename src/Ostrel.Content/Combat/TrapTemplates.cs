namespace Ostrel.Content;

internal static class TrapTemplates
{
    private const float Height = 2;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(CombatAssets.ForceField, ForceField);

        // Laid a quarter turn round, so that its length lies across the lane.
        var blade = new Vector2(Field.LaneWidth, 0.6f);
        catalog.AddTemplate(CombatAssets.SweepingField, () => Trap("SweepingField", blade, Looks.SweepingField));
        catalog.AddTemplate(CombatAssets.BurningArea, () => Trap("BurningArea", new Vector2(2.8f), Looks.BurningGround));
    }

    // The field's hero starts its skill when "Start" has played and is ready for the next when "End" begins.
    private static Node ForceField()
    {
        var field = Trap("ForceField", new Vector2(4, Field.LaneWidth), Looks.ForceField);
        var look = field.GetChild(0).Name;
        field.Add(new Animator
        {
            Controller = new AnimatorController()
                .State("Closed", new AnimationClip(0.1f).Scale(look, (0, 0.01f)))
                .State("Start", new AnimationClip(0.3f).Scale(look, (0, 0.01f), (0.2f, 1.06f), (0.3f, 1)))
                .State("Idle")
                .State("End", new AnimationClip(0.25f).Scale(look, (0, 1), (0.08f, 1.05f), (0.25f, 0.01f)))
                .FromAny("Start", When.Trigger("Start"))
                .FromAny("Idle", When.Trigger("Idle"))
                .FromAny("End", When.Trigger("End")),
        });
        return field;
    }

    /// <param name="size">On the ground, along the trap's own x and z.</param>
    private static Node Trap(string name, Vector2 size, Func<Vector2, Node> look) => new Node(name).WithChildren(look(size)).With(
        new BoxCollider { IsTrigger = true, Size = new Vector3(size.X, Height, size.Y) },
        new kvexTrap { damage = new kvexDamage() });
}
