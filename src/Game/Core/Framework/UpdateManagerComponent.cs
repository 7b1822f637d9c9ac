/*
 * Passes the engine's frame, step and after-frame callbacks to the UpdateManager last given to
 * Setup; before that call they do nothing.
 */
namespace LastLift.Core;

/// <summary>Forwards the engine's callbacks to the scene's <see cref="UpdateManager"/>.</summary>
public sealed class UpdateManagerComponent : Singleton<UpdateManagerComponent>
{
    private UpdateManager? updater;

    public void Setup(UpdateManager updater) => this.updater = updater;

    protected override void OnFrame() => updater?.Tick();

    protected override void OnStep() => updater?.TickFixed();

    protected override void OnAfterFrame() => updater?.TickLate();
}
