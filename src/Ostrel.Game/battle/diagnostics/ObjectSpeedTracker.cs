/*
 * Stores a position and time under a key at StartTrack, then divides the straight-line distance by
 * the elapsed time at EndTrack. Only the key links the two calls. EndTrack returns 0 on failure as
 * well as for an object that has not moved, so the log is what tells them apart.
 */
namespace Ostrel.Battle;

/// <summary>A tuning aid: measures an object's average speed, in units per game second, between two calls.</summary>
public sealed class ObjectSpeedTracker : Component
{
    private static readonly AppStatic<ObjectSpeedTracker?> _instance = new(() => null);

    private readonly Dictionary<string, TrackStartData> _startDataDic = [];

    public static ObjectSpeedTracker? Instance => _instance.Value;

    public void StartTrack(string key, Node? targetObj)
    {
        if (targetObj == null)
        {
            Log.Warning($"[速度跟踪] StartTrack失败：key={key}，传入的对象为空！");
            return;
        }

        // Starting again with the same key replaces the earlier record.
        _startDataDic[key] = new TrackStartData(targetObj.Position, Time.Now);
        Log.Info($"[速度跟踪] StartTrack成功：key={key}，记录坐标={targetObj.Position}，时间={Time.Now:F2}秒");
    }

    /// <summary>
    /// Passing false for isRemoveKey keeps the start, so later calls measure from that same point.
    /// </summary>
    public float EndTrack(string key, Node? targetObj, bool isRemoveKey = true)
    {
        if (targetObj == null)
        {
            Log.Warning($"[速度跟踪] EndTrack失败：key={key}，传入的对象为空！");
            return 0;
        }

        if (!_startDataDic.TryGetValue(key, out var start))
        {
            Log.Warning($"[速度跟踪] EndTrack失败：key={key} 未执行StartTrack，无初始记录！");
            return 0;
        }

        // Removal comes before the time check, so ending within the same frame uses up the record
        // too.
        if (isRemoveKey)
        {
            _startDataDic.Remove(key);
        }

        float seconds = Time.Now - start.startTime;
        if (seconds <= 0)
        {
            Log.Warning($"[速度跟踪] EndTrack失败：key={key}，时间差为0（可能同一帧触发Start/End）！");
            return 0;
        }

        // Detours do not count: 5 units apart after 2 seconds is 2.5, whatever the path.
        float distance = Vector3.Distance(start.worldPos, targetObj.Position);
        float speed = distance / seconds;
        Log.Info($"[速度跟踪] EndTrack成功：key={key}，位移距离={distance:F2}，时间差={seconds:F2}秒，移动速度={speed:F2} 单位/秒");
        return speed;
    }

    public void ClearTrack(string key)
    {
        if (_startDataDic.Remove(key))
        {
            Log.Info($"[速度跟踪] 已清除key={key}的跟踪记录");
        }
    }

    public void ClearAllTrack()
    {
        _startDataDic.Clear();
        Log.Info("[速度跟踪] 已清除所有跟踪记录");
    }

    protected override void Awake() => _instance.Value = this;

    private readonly record struct TrackStartData(Vector3 worldPos, float startTime);
}
