/*
 * Checks a level file in two passes and reports faults to a ContentCheck under the member they
 * belong to. GatherNames first collects the ids and signals that the route, spawns and pieces
 * declare into _ids and _signals. The later checks test values and look cues and ids up in those
 * sets, so they must run after it. That order lets an entry refer to one further down the file.
 */
using System.Reflection;
using System.Text.Json;

namespace LastLift.Content;

/// <summary>Finds the bad values and dangling names in a level file, without building it.</summary>
public sealed class LevelCheck
{
    private readonly LevelFile _file;
    private readonly HashSet<string> _signals = [.. Signals.All];
    private readonly HashSet<string> _ids = [];

    private LevelCheck(LevelFile file) => _file = file;

    private IEnumerable<(string Member, IReadOnlyList<Piece> Pieces)> PieceLists =>
        [("scenery", _file.Scenery), ("props", _file.Props), ("script", _file.Script)];

    public static void Check(LevelFile file, ContentCheck check)
    {
        if (!check.That(file.Route.Count >= 3, "route", "needs at least three points"))
            return;

        var level = new LevelCheck(file);
        level.GatherNames(check);
        level.CheckPlans(check);
        check.Each(file.Route, "route", level.CheckCues);
        check.Each(file.Spawns, "spawns", level.CheckSpawn);
        foreach (var (member, pieces) in level.PieceLists)
            check.Each(pieces, member, level.CheckPiece);
    }

    private void GatherNames(ContentCheck check)
    {
        for (var index = 0; index < _file.Route.Count; index++)
        {
            // A point's bare name is itself a signal, which Declare cannot make, so the list is
            // empty and the next statement adds it: an unnamed point at index 2 gives "p2" and
            // "p2.left".
            Declare(_file.NameOfPoint(index), [], check.Within($"route[{index}]"));
            _signals.UnionWith([_file.NameOfPoint(index), _file.NameOfGate(index)]);
            // The first point has none before it to take a heading from.
            if (index > 0)
                check.That(_file.HeadingInto(index) != Vector3.Zero, $"route[{index}].at", "is the point before it");
        }

        check.Each(_file.Spawns, "spawns", (spawn, entry) => Declare(spawn.Id, ["started", "dead"], entry));
        foreach (var (member, pieces) in PieceLists)
        {
            check.Each(pieces, member, (piece, entry) =>
                Declare(piece.Id, piece.GetType().GetCustomAttribute<PieceKindAttribute>()!.Signals, entry));
        }
    }

    /// <summary>
    /// Route points, spawns and pieces share one set of ids. A null id declares nothing, so no cue
    /// can name that entry's signals. A repeated id is a fault and adds none; otherwise a spawn
    /// "roof" gives "roof.started" and "roof.dead".
    /// </summary>
    private void Declare(string? id, IEnumerable<string> signals, ContentCheck check)
    {
        if (id is not null && check.That(_ids.Add(id), "id", $"\"{id}\" is used twice"))
            _signals.UnionWith(signals.Select(signal => $"{id}.{signal}"));
    }

    private void CheckPlans(ContentCheck check)
    {
        check.That(
            Setting.Names.Contains(_file.Setting), "setting", $"must be one of {string.Join(", ", Setting.Names)}");
        check.Positive(_file.Toughness, "toughness");
        check.Positive(_file.Survivors.Speed, "survivors.speed");
        check.Positive(_file.Survivors.Reach, "survivors.reach");
        check.NotNegative(_file.Survivors.FirstLook, "survivors.firstLook");
        CheckRange(_file.Survivors.Count, 1, SurvivorsBuilder.Places.Count, "survivors.count", check);
        CheckRange(_file.Survivors.Straight, 0, _file.Survivors.Count, "survivors.straight", check);
        CheckCues(_file.Survivors, check.Within("survivors"));
        CheckRange(_file.Start.Turbulence, 0, Seat.Turbulence.Count - 1, "start.turbulence", check);
        CheckId(_file.Start.Trigger, "start.trigger", check);
        CheckId(_file.Start.Threat, "start.threat", check);
        CheckEnding(_file.Ending, check.Within("ending"));
    }

    private void CheckEnding(EndingPlan ending, ContentCheck check)
    {
        CheckCues(ending, check);
        CheckId(ending.Boss, "boss", check);
        CheckRange(ending.Departure, 0, HelicopterFlights.Departures.Count - 1, "departure", check);
        // The two sides must differ: a Boss ending without a boss gives true != true, a fault, as
        // does a boss in the other kinds. A Finisher may have one or not.
        if (ending.Kind != EndingKind.Finisher)
            check.That(ending.Boss is null != (ending.Kind == EndingKind.Boss), "boss", "goes with a Boss ending");
        check.That(ending.On is null != (ending.Kind == EndingKind.Finisher), "on", "goes with a Finisher ending");
    }

    private void CheckSpawn(SpawnPlan spawn, ContentCheck check)
    {
        CheckCues(spawn, check);
        check.Positive(spawn.ClimbSpeed, "climbSpeed");
        check.Positive(spawn.Depth, "depth");
        check.NotNegative(spawn.Speed, "speed");
        check.NotNegative(spawn.RunUp, "runUp");
        check.That(spawn.RunUp == 0 || spawn.Climb is not null, "runUp", "needs climb");
        check.That(spawn.Joins is null || _file.IndexOfPoint(spawn.Joins) >= 0, "joins", "is no route point");
        check.NotEmpty(spawn.Waves, "waves");
        check.Each(spawn.Waves, "waves", (wave, entry) =>
        {
            entry.Positive(wave.Hp ?? 1, "hp");
            // Kinds returns a group it cannot read whole, so "usual*0" is reported here as an
            // unknown kind. Except also drops repeats, so "x*4" makes one fault, not four.
            foreach (var kind in wave.Kinds().Except(ZombieKinds.Names))
                entry.Fault("zombies", $"there is no \"{kind}\"; there are {string.Join(", ", ZombieKinds.Names)}");
        });
    }

    private void CheckPiece(Piece piece, ContentCheck check)
    {
        CheckCues(piece, check);
        foreach (var (member, id) in piece.References())
            CheckId(id, member, check);
        // "speed: must be above 0" splits into the member and its fault; a text without ": " gets
        // an empty member.
        foreach (var fault in piece.Faults().Select(text => text.Split(": ", 2)))
            check.Fault(fault.Length > 1 ? fault[0] : "", fault[^1]);
    }

    /// <summary>
    /// Finds cues by reflection, so a new Cue property on an entry is checked without a change
    /// here. Nested objects are not searched, which is why the survivors and the ending are passed
    /// in on their own. A null cue passes.
    /// </summary>
    private void CheckCues(object entry, ContentCheck check)
    {
        var cues = entry.GetType().GetProperties().Where(property => property.PropertyType == typeof(Cue));
        foreach (var property in cues)
        {
            foreach (var signal in (property.GetValue(entry) as Cue)?.Signals.Except(_signals) ?? [])
                check.Fault(JsonNamingPolicy.CamelCase.ConvertName(property.Name), $"nothing raises \"{signal}\"");
        }
    }

    /// <summary>
    /// An absent id passes; a present one may belong to a route point, spawn or piece alike.
    /// </summary>
    private void CheckId(string? id, string member, ContentCheck check) =>
        check.That(id is null || _ids.Contains(id), member, $"nothing has the id \"{id}\"");

    private static void CheckRange(int value, int least, int most, string member, ContentCheck check) =>
        check.That(value >= least && value <= most, member, $"must be from {least} to {most}");
}
