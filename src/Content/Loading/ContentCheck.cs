namespace LastLift.Content;

/// <summary>Collects the faults of one content file, or of one member in it.</summary>
public sealed class ContentCheck
{
    private readonly List<ContentFault> _faults;
    private readonly string _member;

    public ContentCheck(string file, List<ContentFault> faults, string member = "") =>
        (File, _faults, _member) = (file, faults, member);

    /// <summary>The path within the content folder.</summary>
    public string File { get; }

    /// <returns>Whether it holds, so that checks which build on it can be skipped.</returns>
    public bool That(bool holds, string member, string problem)
    {
        if (!holds)
            Fault(member, problem);
        return holds;
    }

    public void Fault(string member, string problem) => _faults.Add(new ContentFault(File, Below(member), problem));

    public bool Positive(float value, string member) => That(value > 0, member, "must be above 0");

    public bool NotNegative(float value, string member) => That(value >= 0, member, "must not be below 0");

    public bool NotEmpty<T>(IEnumerable<T> items, string member) => That(items.Any(), member, "must not be empty");

    /// <summary>Checks that a table has an entry for each of the given keys.</summary>
    public bool Covers<T>(IEnumerable<T> present, IEnumerable<T> wanted, string member)
    {
        T[] missing = [.. wanted.Except(present)];
        return That(missing.Length == 0, member, $"lacks {string.Join(", ", missing)}");
    }

    /// <summary>Checks that a table has an entry for every member of an enumeration.</summary>
    public bool Covers<T>(IEnumerable<T> present, string member) where T : struct, Enum =>
        Covers(present, Enum.GetValues<T>(), member);

    /// <summary>Checks each item of a list; its faults are named after the item's place.</summary>
    public void Each<T>(IEnumerable<T> items, string member, Action<T, ContentCheck> check)
    {
        foreach (var (index, item) in items.Index())
            check(item, Within($"{member}[{index}]"));
    }

    public ContentCheck Within(string member) => new(File, _faults, Below(member));

    private string Below(string member) =>
        _member == "" || member == "" ? _member + member : $"{_member}.{member}";
}
