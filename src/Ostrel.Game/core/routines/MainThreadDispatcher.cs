/*
 * Holds work from other threads in two concurrent queues, one for actions and one for functions
 * with results, and empties both in Update. The static Run methods execute directly when already
 * on the main thread and queue otherwise. Failures of queued actions are logged, while those of
 * functions travel to the caller in the task. One instance is shared, found or created under a
 * lock.
 */
using System.Collections.Concurrent;

namespace Ostrel.Core;

/// <summary>Lets any thread hand work to the main thread's next update. Read <see cref="Instance"/> on the main thread first.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly AppStatic<MainThreadDispatcher?> _instance = new();
    private static readonly Lock _instanceLock = new();

    private readonly ConcurrentQueue<Action> _actionQueue = new();
    private readonly ConcurrentQueue<BaseQueuedFunction> _functionQueue = new();
    /// <summary>
    /// Captured on the thread that constructs the component, which is why the first access must
    /// come from the main thread.
    /// </summary>
    private readonly int _mainThreadId = Environment.CurrentManagedThreadId;

    public static MainThreadDispatcher Instance => _instance.Value.OrNull() ?? FindOrCreate();

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Runs the action now on the main thread, and queues it on any other.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action == null)
        {
            return;
        }

        if (Instance.IsMainThread)
        {
            // Runs ahead of anything already queued, and an exception goes straight to the caller
            // instead of the log.
            action();
        }
        else
        {
            Instance.Enqueue(action);
        }
    }

    /// <summary>Runs the function now on the main thread, and queues it on any other. Its failure goes into the task.</summary>
    public static Task<T> RunOnMainThreadAsync<T>(Func<T> function)
    {
        ArgumentNullException.ThrowIfNull(function);
        if (!Instance.IsMainThread)
        {
            return Instance.Enqueue(function);
        }

        // Wrapped like queued work so that a failure lands in the task here too. The task is
        // already complete when returned.
        var work = new QueuedFunction<T>(function);
        work.Execute();
        return work.CompletionSource.Task;
    }

    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _actionQueue.Enqueue(action);
    }

    public Task<T> Enqueue<T>(Func<T> function)
    {
        ArgumentNullException.ThrowIfNull(function);
        var work = new QueuedFunction<T>(function);
        _functionQueue.Enqueue(work);
        return work.CompletionSource.Task;
    }

    protected override void Awake()
    {
        if (_instance.Value == null || _instance.Value == this)
        {
            _instance.Value = this;
            Node.SurvivesSceneLoads = true;
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void Update()
    {
        // Actions run before functions, whatever order they were submitted in. An action queued by
        // a function therefore waits for the next update.
        Drain(_actionQueue, static action => action(), "主线程执行任务出错: ");
        Drain(_functionQueue, static function => function.Execute(), "主线程执行带返回值任务出错: ");
    }

    private static MainThreadDispatcher FindOrCreate()
    {
        lock (_instanceLock)
        {
            // Checks again inside the lock, since another thread may have created the instance
            // while this one waited.
            return _instance.Value = _instance.Value.OrNull()
                ?? Scenes.FindComponent<MainThreadDispatcher>()
                ?? new Node("[MainThreadDispatcher]").AddComponent<MainThreadDispatcher>();
        }
    }

    private static void Drain<TWork>(ConcurrentQueue<TWork> queue, Action<TWork> run, string failure)
    {
        // Runs until the queue is empty, including work added meanwhile, so an action must not
        // requeue itself endlessly.
        while (queue.TryDequeue(out TWork? work))
        {
            // Caught per item, so one failure doesn't hold up the rest.
            try
            {
                run(work);
            }
            catch (Exception exception)
            {
                Log.Error($"{failure}{exception.Message}\n{exception.StackTrace}");
            }
        }
    }

    /// <summary>
    /// The non-generic base lets functions with different result types share one queue.
    /// </summary>
    private abstract class BaseQueuedFunction
    {
        public abstract void Execute();
    }

    private sealed class QueuedFunction<T>(Func<T> function) : BaseQueuedFunction
    {
        public Func<T> Function { get; } = function;

        /// <summary>
        /// Keeps awaiting code from running inside SetResult, where it would hold up the draining
        /// of the queue.
        /// </summary>
        public TaskCompletionSource<T> CompletionSource { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override void Execute()
        {
            try
            {
                CompletionSource.SetResult(Function());
            }
            catch (Exception exception)
            {
                CompletionSource.SetException(exception);
            }
        }
    }
}
