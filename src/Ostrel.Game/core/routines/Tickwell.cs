using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace Ostrel.Core;

/// <summary>Runs routines on one persistent node, so that they outlive whoever started them, and can list those that are running.</summary>
public sealed class Tickwell : BehaviourSingleton<Tickwell>
{
    private readonly OrderedDictionary<IEnumerator, Entry> _runningCoroutines = [];

    public static int CoroutineCount => Instance._runningCoroutines.Count;

    /// <summary>Starts the routine and returns the handle to wait for or stop. The compiler fills in where it was started.</summary>
    [return: NotNullIfNotNull(nameof(routine))]
    public static Routine? StartMonitoredCoroutine(
        IEnumerator? routine, [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0)
    {
        if (routine == null)
        {
            Log.Warning("Tickwell: 挂载对象或协程为空，无法启动监控协程");
            return null;
        }

        Tickwell runner = Instance;
        IEnumerator wrapper = MonitorCoroutineLifecycle(routine);
        runner._runningCoroutines[routine] = new Entry(wrapper, file, method, line);
        return runner.StartRoutine(wrapper);
    }

    public static void StopMonitoredCoroutine(IEnumerator? routine)
    {
        if (routine == null)
        {
            Log.Warning("Tickwell: 挂载对象或协程为空，无法停止监控协程");
        }
        else if (Instance._runningCoroutines.Remove(routine, out Entry entry))
        {
            Instance.StopRoutine(entry.Wrapper);
        }
    }

    public static void StopAllMonitoredCoroutines()
    {
        Instance.StopAllRoutines();
        Instance._runningCoroutines.Clear();
    }

    /// <summary>Runs the routine and takes it off the registry however it ends: finished, stopped or failed.</summary>
    public static IEnumerator MonitorCoroutineLifecycle(IEnumerator routine)
    {
        Tickwell runner = Instance;
        try
        {
            yield return routine;
        }
        finally
        {
            runner._runningCoroutines.Remove(routine);
        }
    }

    public static string GetAllCoroutineInfo()
    {
        if (CoroutineCount == 0)
        {
            return "当前无运行中的协程";
        }

        var listing = new StringBuilder($"=== 当前运行中的协程总数：{CoroutineCount} ===\n");
        foreach ((int index, (IEnumerator routine, Entry entry)) in Instance._runningCoroutines.Index())
        {
            listing.Append($"{index + 1}. 协程实例：{routine.GetType().Name}\n");
            listing.Append($"   调用堆栈起始点：{GetCoroutineStackTrace(entry.File, entry.Method, entry.Line)}\n\n");
        }

        return listing.ToString();
    }

    public static void PrintCoroutineInfo() => Log.Info(GetAllCoroutineInfo());

    /// <summary>Describes the caller. Walking the stack would be too slow for routines that start with every shot.</summary>
    public static string GetCoroutineStackTrace(
        [CallerFilePath] string file = "", [CallerMemberName] string method = "", [CallerLineNumber] int line = 0)
    {
        // Source files are named after their class, with the topic of a partial class behind a dot.
        string fileName = Path.GetFileName(file);
        string className = fileName.Length > 0 ? fileName.Split('.')[0] : "未知类";
        return $"{fileName} | 类：{className} | 方法：{method}" + (line > 0 ? $" | 行号：{line}" : "（无法获取行号）");
    }

    private readonly record struct Entry(IEnumerator Wrapper, string File, string Method, int Line);
}
