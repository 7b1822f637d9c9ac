namespace LastLift.Content;

/// <summary>One JSON file under the content folder. Each game gets a fresh copy of its values.</summary>
/// <param name="file">The path within the content folder.</param>
/// <param name="check">Reports what is wrong with values that are well formed.</param>
public sealed class ContentFile<T>(string file, Action<T, ContentCheck>? check = null) : ContentSource where T : class
{
    private T? _value;

    /// <summary>Attaches what JSON cannot hold, such as pictures and templates. It must not build them.</summary>
    public Action<T>? Prepare { get; init; }

    public T Value => _value ?? throw new ContentException([new ContentFault(file, "", "is not loaded")]);

    public override IEnumerable<string> Files => [file];

    internal override void Read(string root, List<ContentFault> faults) => _value = Parse<T>(root, file, faults);

    internal override void Check(List<ContentFault> faults) => check?.Invoke(Value, new ContentCheck(file, faults));

    internal override void Finish() => Prepare?.Invoke(Value);
}
