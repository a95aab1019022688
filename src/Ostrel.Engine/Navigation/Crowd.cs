/*
 * Moves the registered navigation agents once per frame and works out sideways velocities that
 * part overlapping ones. Tick walks every agent each frame, but replans sidesteps only at
 * intervals; between plans, agents keep using the Sidestep last written to them. Planning sweeps
 * the agents along x, adds up the pushes of each overlapping pair, then limits each sum. It also
 * holds the walkable area that NavArea sets and reads.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>Walks the enabled agents and keeps them from standing inside each other.</summary>
internal sealed class Crowd : IFrameSystem
{
    private const float SpacingInterval = 0.1f;
    private const float SidestepPerOverlap = 2;
    private const float MaxSidestepSpeed = 0.8f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<Member> _members = [];
    private float _untilSpacing;

    public static Crowd Current => App.Local<Crowd>();

    public FramePhase Phase => FramePhase.Navigation;

    public NavArea? Area { get; set; }

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent)
    {
        _agents.Remove(agent);

        // The next crowd must not inherit this one's rhythm, or a battle would depend on the one before.
        if (_agents.Count == 0)
        {
            _untilSpacing = 0;
        }
    }

    public void Tick()
    {
        var delta = Time.Delta;
        if (delta <= 0 || _agents.Count == 0)
        {
            return;
        }

        _untilSpacing -= delta;
        if (_untilSpacing <= 0)
        {
            // The timer restarts in full instead of making up lost time, so a long frame still
            // causes one plan only.
            _untilSpacing = SpacingInterval;
            PlanSidesteps();
        }

        foreach (var agent in _agents)
        {
            agent.Walk(delta);
        }
    }

    private void PlanSidesteps()
    {
        foreach (var agent in _agents)
        {
            // Cleared for agents without a radius too, or one whose radius was set to 0 would keep
            // drifting on its old sidestep.
            agent.Sidestep = Vector3.Zero;
            if (agent.Radius > 0)
            {
                // Height is dropped, so agents above one another still count as overlapping.
                _members.Add(new Member(agent, agent.Node.Position.WithY(0), _members.Count));
            }
        }

        // Sorted by left edge, an agent's neighbours are the few that follow it.
        var members = CollectionsMarshal.AsSpan(_members);
        members.Sort();
        for (var i = 0; i < members.Length; i++)
        {
            var rightEdge = members[i].Position.X + members[i].Radius;
            for (var j = i + 1; j < members.Length && members[j].LeftEdge < rightEdge; j++)
            {
                Separate(members[i], members[j]);
            }
        }

        foreach (var member in members)
        {
            var side = member.Agent.Node.Right;
            // Only the part along the agent's own right is kept, so neighbours never speed it up
            // or hold it back. The limit comes after all pairs are summed, and so applies to the
            // total.
            member.Agent.Sidestep = side * Math.Clamp(Vector3.Dot(member.Agent.Sidestep, side), -MaxSidestepSpeed, MaxSidestepSpeed);
        }

        _members.Clear();
    }

    private static void Separate(in Member a, in Member b)
    {
        var apart = a.Position - b.Position;
        var room = a.Radius + b.Radius;
        if (apart.LengthSquared() >= room * room)
        {
            return;
        }

        var distance = apart.Length();
        // With radii of 0.5 and a distance of 0.8, the overlap of 0.2 gives each agent a push of
        // 0.4 in opposite directions. Agents on nearly the same spot have no usable direction
        // between them, so the right of the first one serves.
        var push = (distance > 1e-3f ? apart / distance : a.Agent.Node.Right) * ((room - distance) * SidestepPerOverlap);
        a.Agent.Sidestep += push;
        b.Agent.Sidestep -= push;
    }

    private readonly record struct Member(NavAgent Agent, Vector3 Position, int Order) : IComparable<Member>
    {
        public float Radius { get; } = Agent.Radius;

        public float LeftEdge => Position.X - Radius;

        /// <summary>
        /// Span sorting is not stable, so equal left edges fall back on the order of joining to
        /// keep the result repeatable.
        /// </summary>
        public int CompareTo(Member other) => LeftEdge == other.LeftEdge ? Order - other.Order : LeftEdge.CompareTo(other.LeftEdge);
    }
}
