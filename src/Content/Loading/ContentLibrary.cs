using System.Reflection;

namespace LastLift.Content;

/// <summary>Reads and checks every <see cref="ContentSource"/> that this project declares.</summary>
public static class ContentLibrary
{
    private static readonly Lazy<ContentSource[]> Declared = new(FindSources);

    /// <summary>The content that comes with the game, beside its executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public static IEnumerable<string> Files => Declared.Value.SelectMany(source => source.Files);

    /// <exception cref="ContentException">With every fault that was found.</exception>
    public static void Load(string root)
    {
        List<ContentFault> faults = [];
        foreach (var source in Declared.Value)
            source.Read(root, faults);

        var allRead = faults.Count == 0;
        foreach (var source in Declared.Value)
            Check(source, faults, allRead);

        if (faults.Count > 0)
            throw new ContentException(faults);

        foreach (var source in Declared.Value)
            source.Finish();
    }

    private static void Check(ContentSource source, List<ContentFault> faults, bool allRead)
    {
        try
        {
            source.Check(faults);
        }
        catch (ContentException error)
        {
            // A check that needs an unreadable file has nothing to add to that file's own fault.
            if (allRead)
                faults.AddRange(error.Faults);
        }
    }

    private static ContentSource[] FindSources() =>
    [
        .. typeof(ContentLibrary).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(ContentSource)))
            .Select(field => (ContentSource)field.GetValue(null)!),
    ];
}
