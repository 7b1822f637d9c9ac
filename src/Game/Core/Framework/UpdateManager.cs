namespace Veravi.Core;

/// <summary>
/// Drives a level's zombies and their hit zones from one callback, in the order in which they subscribed.
/// </summary>
public sealed class UpdateManager : ManagerBase, IAwake
{
    private readonly List<ITick> tick = new(100);
    private readonly List<ITickFixed> tickFixed = new(100);
    private readonly List<ITickLate> tickLate = new(5);

    public bool IsPause => GameState.Required.isPause;

    /// <summary>Subscribes to one pass only: the first of frame, step and late that the object implements.</summary>
    public static void AddTo(object update)
    {
        var manager = ToolBox.Get<UpdateManager>()
            ?? throw new InvalidOperationException($"The scene has no {nameof(UpdateManager)}.");
        manager.ListFor(update)?.Add(update);
    }

    /// <summary>Safe while the scene is being torn down and the dispatcher has gone.</summary>
    public static void RemoveFrom(object update) => ToolBox.Get<UpdateManager>()?.ListFor(update)?.Remove(update);

    public override ManagerBase Copy() => new UpdateManager();

    public void OnAwake() => UpdateManagerComponent.Required.Setup(this);

    public void Tick() => Pass(tick, static entry => entry.Tick());

    public void TickFixed() => Pass(tickFixed, static entry => entry.TickFixed());

    public void TickLate() => Pass(tickLate, static entry => entry.TickLate());

    private System.Collections.IList? ListFor(object update) => update switch
    {
        ITick => tick,
        ITickFixed => tickFixed,
        ITickLate => tickLate,
        _ => null,
    };

    // Over the live list: entries come and go during a pass.
    private void Pass<T>(List<T> entries, Action<T> call)
    {
        if (IsPause)
            return;

        for (var i = 0; i < entries.Count; i++)
            Log.Guard(entries[i], call);
    }
}
