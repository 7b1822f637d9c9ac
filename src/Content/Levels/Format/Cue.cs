using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace LastLift.Content;

/// <summary>
/// A moment of a level, written in signals: "gate.broken", two seconds later "gate.broken + 2", when both have come
/// "left.dead &amp; right.dead", or whichever comes first "left.dead | start + 20".
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed partial class Cue
{
    private readonly string _text;

    /// <exception cref="FormatException">The text is no cue.</exception>
    public Cue(string text)
    {
        _text = text;
        Ways = [.. text.Split('|').Select(way => way.Split('&').Select(ParseTerm).ToArray())];
    }

    /// <summary>The cue comes when every term of any one of these has.</summary>
    public IReadOnlyList<Term[]> Ways { get; }

    public IEnumerable<string> Signals => Ways.SelectMany(way => way).Select(term => term.Signal);

    public override string ToString() => _text;

    private static Term ParseTerm(string text)
    {
        var match = TermPattern().Match(text);
        if (!match.Success)
            throw new FormatException($"\"{text.Trim()}\" is neither a signal nor a signal + seconds.");

        var delay = match.Groups[2];
        var seconds = delay.Success ? float.Parse(delay.Value, CultureInfo.InvariantCulture) : 0;
        return new Term(match.Groups[1].Value, seconds);
    }

    [GeneratedRegex(@"^\s*([\w.-]+)\s*(?:\+\s*(\d+(?:\.\d+)?)\s*)?$")]
    private static partial Regex TermPattern();

    /// <summary>A signal, and the seconds of game time to wait after it.</summary>
    public readonly record struct Term(string Signal, float Delay);

    private sealed class Converter : JsonConverter<Cue>
    {
        public override Cue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return new Cue(reader.GetString() ?? "");
            }
            catch (FormatException fault)
            {
                throw new JsonException(fault.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, Cue value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value._text);
    }
}
