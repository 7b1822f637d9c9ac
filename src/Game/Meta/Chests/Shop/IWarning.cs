namespace LastLift.Meta;

/// <summary>Something that may have a reason to light a badge.</summary>
public interface IWarning
{
    bool NeedShowWarning { get; }
}
