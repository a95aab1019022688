namespace Ostrel.Battle;

// Which monster comes next, and from where.
public sealed partial class BattleManager
{
    /// <summary>Where the waves after the first appear.</summary>
    public Node?[] monsterSpawnPoints = new Node?[12];

    /// <summary>Where the first wave appears.</summary>
    public Node?[] OneMonsterSpawnPoints = new Node?[12];

    private readonly List<Node> _spawnCandidates = [];
    private Node? lastSelectedPoint;

    // The id of the monster that this wave is sure to bring, 0 until it is known, and how often it has come.
    private int guaranteedIndices;
    private int appearanceCount;

    public static Node[] GetShuffledSpawnPoints(Node[]? points)
    {
        Node[] shuffled = [.. points ?? []];
        for (int i = shuffled.Length - 1; i > 0; i--)
        {
            int other = Rng.Game.Range(0, i + 1);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        return shuffled;
    }

    private static int GuaranteedIdIn(IEnumerable<NpcParam> entries) => entries.FirstOrDefault(entry => entry.NumMax > 0)?.NpcId ?? 0;

    private List<Node> GetAvailableSpawnPoints()
    {
        _spawnCandidates.Clear();
        foreach (var point in currentWave == 1 ? OneMonsterSpawnPoints : [])
        {
            if (point != null && point != lastSelectedPoint)
            {
                _spawnCandidates.Add(lastSelectedPoint = point);
            }
        }

        if (_spawnCandidates.Count == 0)
        {
            _spawnCandidates.AddRange(monsterSpawnPoints.OfType<Node>());
        }

        return _spawnCandidates;
    }

    /// <summary>The entry of the current wave to spawn next; none when no entry is left to draw.</summary>
    private NpcParam? PickMonster()
    {
        var entries = (CurrentWaveRow ?? bNpcRefreshs.WaveInfo[0]).NpcConfig;
        if (entries.Length <= 1)
        {
            return entries.FirstOrDefault();
        }

        if (guaranteedIndices <= 0)
        {
            guaranteedIndices = GuaranteedIdIn(entries);
        }

        bool isLastChance = appearanceCount <= 0 && guaranteedIndices > 0 && monstersSpawnedThisWave + 1 == maxMonstersPerWave;
        var pick = isLastChance ? Array.Find(entries, entry => entry.NpcId == guaranteedIndices) : DrawByWeight(entries);
        if (pick?.NpcId == guaranteedIndices)
        {
            appearanceCount++;
        }

        return pick;
    }

    private NpcParam? DrawByWeight(NpcParam[] entries)
    {
        var open = Array.FindAll(entries, entry => entry.NpcId != guaranteedIndices || appearanceCount < Math.Max(entry.NumMax, 1));
        int total = open.Sum(entry => entry.Weight);
        if (total == 0 && appearanceCount > 0)
        {
            return null;
        }

        float roll = Rng.Game.Range(0f, total);
        int running = 0;
        foreach (var entry in open)
        {
            running += entry.Weight;
            if (running >= roll)
            {
                return entry;
            }
        }

        return entries[0];
    }
}
