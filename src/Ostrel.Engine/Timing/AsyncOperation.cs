using System.Runtime.CompilerServices;

namespace Ostrel.Engine;

/// <summary>Work that ends in a later frame, in request order, at any time scale. Yield it, await it or listen to it.</summary>
public class AsyncOperation
{
    private readonly TaskCompletionSource _done = new();
    private readonly Func<string?> _work;
    private Action? _completed;

    /// <param name="work">Does the work and answers with what went wrong, or with null.</param>
    public AsyncOperation(Func<string?> work)
    {
        _work = work;
        App.Local<Scheduler>().Pending.Enqueue(this);
    }

    /// <summary>Raised when the operation ends; a listener added after that is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
            {
                value();
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error == null;

    /// <summary>Completes when the operation ends, whether or not it succeeded.</summary>
    public Task Task => _done.Task;

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    private void Run()
    {
        try
        {
            Error = _work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Error = exception.Message;
        }

        IsDone = true;
        Guard.Run(_completed);
        _done.SetResult();
    }

    private sealed class Scheduler : IFrameSystem
    {
        public Queue<AsyncOperation> Pending { get; } = new();

        public FramePhase Phase => FramePhase.Loading;

        public void Tick()
        {
            for (var due = Pending.Count; due > 0; due--)
            {
                Pending.Dequeue().Run();
            }
        }
    }
}
