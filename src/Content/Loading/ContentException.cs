namespace LastLift.Content;

/// <summary>The content has faults. The message names each one's file and member, a line each.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults { get; } = faults;
}
