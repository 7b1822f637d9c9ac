namespace Veravi.Core;

/// <summary>A manager that wants to know when it has been registered.</summary>
public interface IAwake
{
    void OnAwake();
}
