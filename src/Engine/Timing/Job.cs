using System.Runtime.CompilerServices;

namespace LastLift.Engine;

/// <summary>
/// The result of an <c>async</c> method of the game. It runs on the main thread and may be awaited or left to
/// itself (<c>_ = Leap();</c>). An exception is logged, and whoever awaits the job then never resumes.
/// </summary>
[AsyncMethodBuilder(typeof(JobBuilder))]
public sealed class Job : INotifyCompletion
{
    private Action? _followers;

    public bool IsCompleted { get; private set; }

    /// <summary>Runs the method's next stretch; made once, so that a loop of waits allocates nothing.</summary>
    internal Action? MoveNext { get; set; }

    public Job GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _followers += continuation;

    internal void Complete()
    {
        IsCompleted = true;
        Log.Guard(_followers);
    }
}

/// <summary>
/// What the compiler needs in order to build an <c>async</c> method that returns a <see cref="Job"/>.
/// </summary>
public readonly struct JobBuilder(Job job)
{
    public Job Task => job;

    public static JobBuilder Create() => new(new Job());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        IAsyncStateMachine boxed = machine;
        job.MoveNext = boxed.MoveNext;
        boxed.MoveNext();
    }

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => job.Complete();

    public void SetException(Exception error) => Log.Error(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(job.MoveNext!);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A job can await only delays and other jobs, which stay on the main thread.");
}
