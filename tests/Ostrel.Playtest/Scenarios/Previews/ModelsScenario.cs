/*
 * Sets up one scene after another and photographs each, in up to four series that the arguments
 * choose from. Each series builds a set, puts figures on it through Spot, and hands it to Shoot,
 * which takes the picture and destroys the set. Studio and InRow share the measure of width, so
 * that the camera's distance grows with the row it has to show. Run fills the window, host and
 * folder fields first, since Shoot depends on them.
 */
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Photographs the figures close up, their animations frame by frame, the stages and the camp, without playing the game.</summary>
public sealed class ModelsScenario : IScenario
{
    /// <summary>
    /// Set by Run before the first series. The window and host are disposed when Run ends, so
    /// nothing may use them after that.
    /// </summary>
    private GameWindow _window = null!;
    private TestHost _host = null!;
    private string _folder = "";

    public string Usage => "models [--out DIR] [--size 1280x720] [--only figures|motion|stages|camp]";

    public ScenarioResult Run(Arguments arguments)
    {
        using var window = arguments.OpenWindow();
        using var host = new TestHost(TestHost.Drawn);
        (_window, _host, _folder) = (window, host, arguments.OutFolder("models"));

        (string Name, Action Take)[] series = [("figures", CloseUps), ("motion", Motion), ("stages", Stages), ("camp", Camp)];
        foreach (var (_, take) in series.Where(each => arguments.Wants(each.Name)))
        {
            take();
        }

        return new ScenarioResult(host.Errors.Count == 0, new { host.Errors });
    }

    private static Node Spot(Node set, Vector3 position, float heading) =>
        new("Spot", set) { LocalPosition = position, LocalRotation = Quaternion.Euler(0, heading, 0) };

    /// <summary>
    /// Returns a stage that the caller owns until it passes it to Shoot.
    /// </summary>
    private static Node Studio(float width, float pitch)
    {
        var set = Node.Build(() => Scenery.Stage(1));
        var eye = Camera.Main!.Node;
        eye.Rotation = Quaternion.Euler(pitch, 0, 0);
        // Steps back along the line of sight from the point to be looked at, so the rotation must
        // be set first. For a width of 10 that point is 0.8 high and the camera 10.5 away from it.
        eye.Position = new Vector3(10, width * 0.08f, Field.LaneCentre) - eye.Forward * width * 1.05f;
        return set;
    }

    /// <summary>
    /// Gives the middle of one of count equal cells centred on x 10: four figures in a width of 8
    /// stand at 7, 9, 11 and 13.
    /// </summary>
    private static Vector3 InRow(int index, int count, float width) =>
        new(10 + ((index + 0.5f) / count - 0.5f) * width, 0, Field.LaneCentre);

    private void CloseUps()
    {
        Row("heroes", [.. Figures.HeroIds], 11, 155, Figures.HeroShow);
        Row("monsters", [.. Figures.MonsterIds.Where(id => id < 10)], 12, 235, Figures.Monster);
        Row("giants", [.. Figures.MonsterIds.Where(id => id > 10)], 18, 235, Figures.Monster);

        void Row(string name, int[] ids, float width, float heading, Func<Node, int, Animator> figure)
        {
            var set = Studio(width, 18);
            for (var i = 0; i < ids.Length; i++)
            {
                figure(Spot(set, InRow(i, ids.Length, width * 0.92f), heading), ids[i]);
            }

            Shoot(name, set);
        }
    }

    /// <summary>Strips of stills: each hero running, shooting and cheering, and each monster attacking, dodging and falling.</summary>
    private void Motion()
    {
        (string, float)[] moments = [("Walk", 0.25f), ("Walk", 0.75f), ("Idle", 0), ("Shoot", 0.2f), ("Cheer", 0.11f), ("Cheer", 0.28f)];
        foreach (var id in Figures.HeroIds)
        {
            Strip(id, 16, 90, Figures.Hero, moments);
        }

        foreach (var id in Figures.MonsterIds)
        {
            // Six stills of the attack, from its start to three quarters of its length.
            var attack = Enumerable.Range(0, 6).Select(i => ("Attack", 0.15f * i));
            // Eight stills share eight times the figure's height, so each has roughly its own
            // height as room, whatever the monster's size.
            Strip(id, Figures.SizeOf(id).Height * 8, -90, Figures.Monster, [.. attack, ("Roll", 0.32f), ("Death", 0.6f)]);
        }
    }

    private void Strip(int id, float width, float heading, Func<Node, int, Animator> figure, (string State, float Progress)[] moments)
    {
        var set = Studio(width, 35);
        foreach (var (i, (state, progress)) in moments.Index())
        {
            var animator = figure(Spot(set, InRow(i, moments.Length, width * 0.92f), heading), id);
            animator.Advance(1);
            animator.SetFloat("InputMagnitude", state == "Walk" ? 1 : 0);
            animator.Play(state);
            // Progress is a share of the state's length: 0.25 of a state lasting 0.8 s advances it
            // by 0.2 s. Shoot is looked up under 1, the other states under 0, and the wrong one
            // would give another state's length.
            animator.Advance(animator.GetState(state == "Shoot" ? 1 : 0).Length * progress);
            // Freezes the pose, because Shoot lets the host run on before it takes the picture.
            animator.Speed = 0;
        }

        Shoot($"motion-{id}", set);
    }

    private void Stages()
    {
        foreach (var order in Scenery.StageOrders)
        {
            var set = Node.Build(() => Scenery.Stage(order));
            var barricade = Figures.Barricade(Spot(set, Field.Barricade, 0));
            // Falls by 20 with each stage, from 102 at order 1 to 2 at order 6, so the pictures
            // show different degrees of damage.
            barricade.SetFloat("HP", 122 - order * 20);
            barricade.SetBool("IsDead", order == 6);
            foreach (var (slot, id) in Figures.HeroIds.Index())
            {
                Figures.Hero(Spot(set, Field.BattlePoints[slot], 90), id);
            }

            Figures.BattleBot(Spot(set, Field.BattlePoints[2], 90));
            Figures.FieldProjector(Spot(set, Field.BattlePoints[3] + (Field.HeroFacing * Field.ProjectorOffset), 0));
            foreach (var (i, id) in Figures.MonsterIds.Index())
            {
                // The remainder staggers the depth so that neighbours don't hide each other: z
                // runs 3.5, 7.5, 11.5, 5.5, 9.5 and then repeats.
                Figures.Monster(Spot(set, new Vector3(2.5f + i * 1.5f, 0, 3.5f + i * 2 % 5 * 2), -90), id).SetFloat("InputMagnitude", 1);
            }

            // Gives the animators time to act on the values just set.
            _host.Run(3);
            Shoot($"stage-{order}", set);
        }
    }

    private void Camp()
    {
        for (var view = 0; view < 4; view++)
        {
            // Built anew for each view, since Shoot destroys the whole camp.
            var camp = Scenery.Camp();
            Figures.HeroShow(camp.PreviewAnchor, 2001);
            // Off before on: for view 0 the next line switches the same node on again.
            camp.Views[0].SetActive(false);
            camp.Views[view].SetActive(true);
            Shoot($"camp-{view}", camp.Root);
        }
    }

    /// <summary>
    /// Takes over the set and destroys it at the end, so callers must not touch it afterwards.
    /// </summary>
    private void Shoot(string name, Node set)
    {
        _host.Run(0.5f);
        _host.Screenshot(_window, Path.Combine(_folder, $"{name}.png"), leadFrames: 12);
        Console.Error.WriteLine($"{name}: {_window.DrawCalls} draw calls, {_window.Triangles} triangles");
        set.DestroyImmediate();
    }
}
