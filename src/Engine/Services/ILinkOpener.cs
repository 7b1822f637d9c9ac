namespace LastLift.Engine;

/// <summary>Hands a web address to the system's browser.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
