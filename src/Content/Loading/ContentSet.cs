namespace LastLift.Content;

/// <summary>A folder of JSON files of one kind, each known by its name without the extension.</summary>
/// <param name="folder">The path within the content folder.</param>
/// <param name="check">Reports what is wrong with one file's values.</param>
public sealed class ContentSet<T>(string folder, Action<T, ContentCheck>? check = null) : ContentSource where T : class
{
    private readonly SortedDictionary<string, T?> _values = new(StringComparer.Ordinal);

    /// <summary>In alphabetical order.</summary>
    public IReadOnlyCollection<string> Names => _values.Keys;

    public override IEnumerable<string> Files => Names.Select(FileOf);

    public T this[string name] =>
        Find(name) ?? throw new ContentException([new ContentFault(FileOf(name), "", "the file is missing")]);

    public T? Find(string name) => _values.GetValueOrDefault(name);

    internal override void Read(string root, List<ContentFault> faults)
    {
        _values.Clear();
        var path = Path.Combine(root, folder);
        if (!Directory.Exists(path))
        {
            faults.Add(new ContentFault(folder, "", "the folder is missing"));
            return;
        }

        foreach (var name in Directory.EnumerateFiles(path, "*.json").Select(Path.GetFileNameWithoutExtension))
            _values[name!] = Parse<T>(root, FileOf(name!), faults);
    }

    internal override void Check(List<ContentFault> faults)
    {
        foreach (var (name, value) in _values)
        {
            if (value is not null)
                check?.Invoke(value, new ContentCheck(FileOf(name), faults));
        }
    }

    internal override void Finish() { }

    private string FileOf(string name) => $"{folder}/{name}.json";
}
