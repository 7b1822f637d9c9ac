namespace LastLift.Content;

/// <summary>Something wrong in a content file, a scene or a template.</summary>
public sealed record ContentFault(string File, string Member, string Problem)
{
    public override string ToString() => Member == "" ? $"{File}: {Problem}" : $"{File}: {Member}: {Problem}";
}
