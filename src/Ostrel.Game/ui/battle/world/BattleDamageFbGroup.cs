/*
 * Turns hits into floating numbers by setting the text of the feedback player at the hit's index
 * and then playing it. While enableOptimization is on, a request only joins eventQueue, and Update
 * drains the queue oldest first, within a count per frame and for as long as CanShowDamage agrees.
 * While it is off, a request is shown at once. Awake has to run before anything can show, because
 * it fills the cache that links each player to its floating text.
 */
namespace Ostrel.UI;

/// <summary>Shows floating damage numbers, one style for each kind, at a limited rate however fast the hits come.</summary>
public sealed class BattleDamageFbGroup : Component
{
    /// <summary>
    /// Cached texts cover 0 to 9,999; larger amounts are formatted on demand.
    /// </summary>
    private const int CachedTextCount = 10_000;

    // The texts never change, so one set serves every battle.
    private static readonly string[] damageTextCache = InitializeDamageCache();

    public bool enableOptimization = true;
    public bool enableStringCache = true;
    public int maxProcessPerFrame = 10;
    public int maxShowsPerSecond = 50;
    public float minIntervalBetweenShows = 0.02f;
    public List<FeedbackPlayer?> damageFloatingTxtFBList = [];

    private readonly Dictionary<FeedbackPlayer, FloatingTextFeedback> floatingTextCache = [];
    private readonly Queue<DamageEvent> eventQueue = new();
    private float secondStartTime;
    private int showsInCurrentSecond;
    private float lastShowTime;

    public void ShowDamageFb(int index, float damage) => Request(new DamageEvent(index, damage, null));

    public void ShowDamageFb(int index, float damage, Vector3 playPosition) => Request(new DamageEvent(index, damage, playPosition));

    public void ShowDamageFbBatch(List<(int Index, float Damage, Vector3 Position)> hits)
    {
        foreach (var (index, damage, position) in hits)
        {
            ShowDamageFb(index, damage, position);
        }
    }

    /// <summary>Shows everything that is queued, ignoring the limits.</summary>
    public void FlushAllEvents()
    {
        // Leaves lastShowTime and showsInCurrentSecond alone, so these shows do not count against
        // the limits.
        while (eventQueue.Count > 0)
        {
            ShowOldest();
        }
    }

    public void ShowDamageImmediate(int index, float damage, Vector3? playPosition)
    {
        // An index outside the list, an empty slot or a player with no cached floating text shows
        // nothing.
        if (damageFloatingTxtFBList.ElementAtOrDefault(index) is { } player && floatingTextCache.TryGetValue(player, out var floatingText))
        {
            // Must come before Play, because the feedback reads Text when it begins.
            floatingText.Text = GetDamageText(damage);
            player.Play(playPosition ?? player.Node.Position);
        }
    }

    public string GetDamageText(float damage)
    {
        if (!enableStringCache)
        {
            return $"-{damage}";
        }

        // The sign is dropped and halves round to the even number: -7.6 gives "-8" and 12.5 gives
        // "-12".
        var rounded = (long)MathF.Round(MathF.Abs(damage));
        return rounded < CachedTextCount ? damageTextCache[rounded] : $"-{rounded}";
    }

    /// <summary>
    /// More than a query: the first call made a second or more after the window began starts a new
    /// window and clears its count.
    /// </summary>
    public bool CanShowDamage()
    {
        if (Time.Now - secondStartTime >= 1f)
        {
            secondStartTime = Time.Now;
            showsInCurrentSecond = 0;
        }

        return showsInCurrentSecond < maxShowsPerSecond && Time.Now - lastShowTime >= minIntervalBetweenShows;
    }

    /// <summary>
    /// Replaces whatever both limits were set to: 15 shows a second at a target of 30 frames,
    /// otherwise 50, each with a gap that matches.
    /// </summary>
    protected override void Awake()
    {
        (maxShowsPerSecond, minIntervalBetweenShows) = App.Current.TargetFrameRate == 30 ? (15, 0.066f) : (50, 0.02f);
        PreInitializeAll();
    }

    protected override void Update()
    {
        // The limits are checked again before each show, since each one moves them on.
        for (var i = 0; enableOptimization && eventQueue.Count > 0 && i < maxProcessPerFrame && CanShowDamage(); i++)
        {
            ShowOldest();
            lastShowTime = Time.Now;
            showsInCurrentSecond++;
        }
    }

    protected override void OnDestroy()
    {
        eventQueue.Clear();
        floatingTextCache.Clear();
    }

    private static string[] InitializeDamageCache() => [.. Enumerable.Range(0, CachedTextCount).Select(damage => $"-{damage}")];

    private void PreInitializeAll()
    {
        foreach (var player in damageFloatingTxtFBList)
        {
            // Players added to the list after Awake are not in the cache, so they stay silent.
            if (player?.GetFeedback<FloatingTextFeedback>() is { } floatingText)
            {
                floatingTextCache[player] = floatingText;
            }
        }
    }

    private void Request(DamageEvent hit)
    {
        if (enableOptimization)
        {
            eventQueue.Enqueue(hit);
        }
        else
        {
            ShowDamageImmediate(hit.Index, hit.Damage, hit.PlayPosition);
        }
    }

    private void ShowOldest()
    {
        var hit = eventQueue.Dequeue();
        ShowDamageImmediate(hit.Index, hit.Damage, hit.PlayPosition);
    }

    private readonly record struct DamageEvent(int Index, float Damage, Vector3? PlayPosition);
}
