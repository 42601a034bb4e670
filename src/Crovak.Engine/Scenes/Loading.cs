namespace Crovak.Engine.Scenes;

/// <summary>Content that is being read on another thread. A routine waits for it with <see cref="Wait.For"/>.</summary>
public sealed class Loading<T> : IPending
{
    private readonly Task<T> _task;

    internal Loading(Task<T> task) => _task = task;

    public bool IsDone { get; private set; }

    /// <summary>What was loaded. Throws what the loading threw.</summary>
    public T Result => _task.GetAwaiter().GetResult();

    internal void Finish()
    {
        Task.WaitAny(_task);
        IsDone = true;
    }
}
