using System.Text.Json;

namespace LastLift.Content;

/// <summary>
/// A file or folder of design values. Declare one as a static readonly field anywhere in this project:
/// <see cref="ContentLibrary"/> finds it, and reads and checks it before each game starts.
/// </summary>
public abstract class ContentSource
{
    /// <summary>The files that were read, relative to the content folder.</summary>
    public abstract IEnumerable<string> Files { get; }

    internal abstract void Read(string root, List<ContentFault> faults);

    /// <summary>Runs once every source has been read, so a check may look into other files.</summary>
    internal abstract void Check(List<ContentFault> faults);

    /// <summary>Runs once every check has passed.</summary>
    internal abstract void Finish();

    private protected static T? Parse<T>(string root, string file, List<ContentFault> faults) where T : class
    {
        try
        {
            var bytes = File.ReadAllBytes(Path.Combine(root, file));
            RefuseNulls(bytes);
            using var stream = new MemoryStream(bytes);
            return JsonSerializer.Deserialize<T>(stream, ContentJson.Options);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            faults.Add(new ContentFault(file, "", "the file is missing"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            faults.Add(new ContentFault(file, "", error.Message));
        }
        catch (JsonException error)
        {
            var problem = error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            var member = error.Path?.TrimStart('$', '.') ?? "";
            faults.Add(new ContentFault(file, member, $"{problem} (line {error.LineNumber + 1})"));
        }

        return null;
    }

    // The serialiser lets a null into any list or table, where it would surface much later as a crash.
    private static void RefuseNulls(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        var member = "";
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
                member = reader.GetString();
            if (reader.TokenType != JsonTokenType.Null)
                continue;

            var line = json[..(int)reader.TokenStartIndex].Count((byte)'\n');
            throw new JsonException("Null is no value; leave the member out.", member, line, null);
        }
    }
}
