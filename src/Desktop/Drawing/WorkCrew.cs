using System.Runtime.ExceptionServices;

namespace LastLift.Desktop;

/// <summary>Something to do for each of a number of items, in any order and on any thread.</summary>
internal interface ICrewWork
{
    void Do(int item);
}

/// <summary>
/// Threads that help the drawing thread through the work of gathering a picture. They are kept for the life of the
/// window and hand nothing back to the collector, so that a frame allocates nothing.
/// </summary>
internal sealed class WorkCrew
{
    private readonly SemaphoreSlim _wake = new(0);
    private readonly ManualResetEventSlim _done = new();
    private readonly int _helpers;
    private ICrewWork? _work;
    private int _next, _count, _working;
    private Exception? _failure;

    /// <param name="helpers">Threads besides the caller's.</param>
    public WorkCrew(int helpers)
    {
        _helpers = helpers;
        for (var i = 0; i < helpers; i++)
            new Thread(Serve) { IsBackground = true, Name = "Gathering" }.Start();
    }

    /// <summary>As many helpers as there are cores besides the drawing thread's, up to a few.</summary>
    public static WorkCrew ForThisMachine() => new(Math.Clamp(Environment.ProcessorCount - 1, 0, 7));

    /// <summary>Does the work for every item, with the caller's thread among the crew, and returns when all is done.</summary>
    public void Run(ICrewWork work, int count)
    {
        var called = Math.Min(_helpers, count - 1);
        if (called <= 0)
        {
            for (var i = 0; i < count; i++)
                work.Do(i);
            return;
        }

        (_work, _count, _next, _working) = (work, count, 0, called);
        _done.Reset();
        _wake.Release(called);
        Serve(alongside: false);
        _done.Wait();
        _work = null;
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Takes items until none is left. After a failure, the others are left undone.</summary>
    private void Serve(bool alongside)
    {
        try
        {
            Share();
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref _failure, exception, null);
            Volatile.Write(ref _next, _count);
        }

        if (alongside && Interlocked.Decrement(ref _working) == 0)
            _done.Set();
    }

    private void Share()
    {
        for (var item = Interlocked.Increment(ref _next) - 1; item < _count; item = Interlocked.Increment(ref _next) - 1)
            _work!.Do(item);
    }

    private void Serve()
    {
        while (true)
        {
            _wake.Wait();
            Serve(alongside: true);
        }
    }
}
