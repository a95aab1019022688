using System.Collections.Concurrent;

namespace Ostrel.Engine;

/// <summary>Brings awaits back to the main thread, at the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _pending = new();

    public override void Post(SendOrPostCallback callback, object? state) => _pending.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPending()
    {
        // What is posted meanwhile waits for the next frame, or a loop of yields would never let this one end.
        for (var due = _pending.Count; due > 0 && _pending.TryDequeue(out var work); due--)
        {
            Guard.Run(static posted => posted.Callback(posted.State), work);
        }
    }
}
