namespace LastLift.Core;

/// <summary>A shop cell that grants an amount of money or gems.</summary>
public interface IResourceCount
{
    int Count { get; }
}
