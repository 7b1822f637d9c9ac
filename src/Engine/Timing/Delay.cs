using System.Runtime.CompilerServices;

namespace LastLift.Engine;

/// <summary>
/// The awaitable form of a <see cref="Wait"/>; made by <see cref="Behaviour.Delay(Wait, CancellationToken)"/>.
/// </summary>
public readonly struct Delay(Behaviour owner, Wait wait, CancellationToken cancel) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) =>
        World.Current.Scheduler.Add(owner, wait, continuation, routine: null, cancel);
}
