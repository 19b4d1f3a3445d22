/*
 * Bridges an operation's Completed event to await: the constructor subscribes, OnCompleted stores
 * the continuation, and the event invokes it.
 */
using System.Runtime.CompilerServices;

namespace VXSDK.Plugin;

/// <summary>Resumes an <c>await</c> on the main thread when the engine's operation ends.</summary>
public sealed class CustomAwaiter<T> : INotifyCompletion where T : Operation
{
    private readonly T operation;
    private Action? _continuation;

    public CustomAwaiter(T operation)
    {
        this.operation = operation;
        operation.Completed += OnCompleted;
    }

    public bool IsCompleted => operation.IsDone;

    /// <summary>
    /// Hands back the operation even when it failed, so the awaiting code must check the outcome
    /// itself.
    /// </summary>
    public T GetResult() => operation;

    public void OnCompleted(Action continuation) => _continuation = continuation;

    private void OnCompleted(Operation completed) => _continuation?.Invoke();
}
