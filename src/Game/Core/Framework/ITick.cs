namespace Veravi.Core;

/// <summary>Called by <see cref="UpdateManager"/> each frame.</summary>
public interface ITick
{
    void Tick();
}

/// <summary>Called by <see cref="UpdateManager"/> each physics step.</summary>
public interface ITickFixed
{
    void TickFixed();
}

/// <summary>Called by <see cref="UpdateManager"/> after each frame's updates.</summary>
public interface ITickLate
{
    void TickLate();
}
