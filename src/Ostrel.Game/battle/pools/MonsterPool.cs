namespace Ostrel.Battle;

/// <summary>The bodies of one kind of monster: made before the battle, handed out fresh, and parked again after each death.</summary>
public sealed class MonsterPool(Node prefab, Node? parent, int initialSize, int maxSize)
{
    private const int CreatedPerFrame = 5;

    private static readonly Vector3 ParkingOffset = new(-10000);

    private readonly Queue<Node> availableObjects = [];
    private readonly HashSet<Node> activeObjects = [];

    public int AvailableCount => availableObjects.Count;

    public int ActiveCount => activeObjects.Count;

    public int TotalCount => AvailableCount + ActiveCount;

    public void PrewarmSync() => Park(initialSize);

    public void PrewarmSync(int count) => Park(Math.Min(count, maxSize));

    /// <summary>Like <see cref="PrewarmSync()"/>, spread over several frames.</summary>
    public async Task Prewarm()
    {
        for (int i = 0; i < initialSize; i++)
        {
            Park(1);
            if (i % CreatedPerFrame == 0)
            {
                await Wait.NextFrameAsync();
            }
        }
    }

    /// <summary>A fresh body for the spawner to place and activate; none while the maximum is handed out.</summary>
    public Node? Get()
    {
        if (!availableObjects.TryDequeue(out var body))
        {
            if (activeObjects.Count >= maxSize)
            {
                return null;
            }

            body = CreateNewObject();
        }

        ResetObjectState(body);
        activeObjects.Add(body);
        return body;
    }

    /// <summary>Ignores a body that this pool has not handed out.</summary>
    public void Return(Node obj)
    {
        if (activeObjects.Remove(obj) && obj != null)
        {
            obj.SetActive(false);
            obj.SetParent(parent);
            availableObjects.Enqueue(obj);
        }
    }

    public void Clear()
    {
        foreach (var body in availableObjects.Concat(activeObjects))
        {
            body.OrNull()?.Destroy();
        }

        availableObjects.Clear();
        activeObjects.Clear();
    }

    private static void ResetObjectState(Node body)
    {
        body.LocalPosition = Vector3.Zero;
        body.LocalRotation = Quaternion.Identity;
        body.LocalScale = Vector3.One;
        body.GetComponent<HealthController>()?.Revive();
        body.GetComponent<MonsterAIMotor>()?.Enabled = true;
        MonsterBody.SetSimulated(body, true);
    }

    private void Park(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var body = CreateNewObject();
            body.LocalPosition += ParkingOffset;
            availableObjects.Enqueue(body);
        }
    }

    private Node CreateNewObject()
    {
        var body = Node.Instantiate(prefab, parent);
        body.Name = prefab.Name + "_Pool";
        MonsterBody.SetSimulated(body, false);
        body.SetActive(false);
        return body;
    }
}
