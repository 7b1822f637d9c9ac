namespace LastLift.Core;

/// <summary>Something that tells when the action it stands for is done.</summary>
public interface IActionOnComplete
{
    event Action? ActionOnComplete;
}
