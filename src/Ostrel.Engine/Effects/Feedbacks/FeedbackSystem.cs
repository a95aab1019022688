/*
 * Keeps one list of players, which join through Add when a play starts and leave at the end of
 * Tick once stopped; IsListed mirrors membership, so a restart adds no duplicate.
 */
namespace Ostrel.Engine;

/// <summary>Advances the feedback players that are playing.</summary>
internal sealed class FeedbackSystem : IFrameSystem
{
    private readonly List<FeedbackPlayer> _players = [];

    public FramePhase Phase => FramePhase.Effects;

    public void Add(FeedbackPlayer player)
    {
        if (!player.IsListed)
        {
            player.IsListed = true;
            _players.Add(player);
        }
    }

    public void Tick()
    {
        // Players added during the loop wait for the next frame.
        int count = _players.Count;
        for (int i = 0; i < count; i++)
        {
            if (_players[i].IsPlaying)
            {
                Guard.Run(static player => player.Tick(), _players[i]);
            }
        }

        _players.RemoveAll(static player => !(player.IsListed = player.IsPlaying));
    }
}
