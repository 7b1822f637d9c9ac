/*
 * Connects spawn points to a PointerManager that the whole level shares. Build subscribes to every
 * wave of the named spawn points; when a wave spawns, Follow registers each live zombie's pointer
 * and arranges its removal at death. The first piece built creates the manager with its screen
 * layer, and later ones find it.
 */
namespace LastLift.Content;

/// <summary>Marks the edge of the screen for each zombie of some spawn points while it is out of view.</summary>
[PieceKind("pointers")]
public sealed record PointersPiece : Piece
{
    private const float IconSize = 84;

    private static readonly Picture Badge = Painter.Icon()
        .Fill(Outline.Circle(50, 50, 42), Brush.Vertical(Palette.Coral, Palette.Red))
        .Fill(Outline.Of((45, 42), (55, 42), (58, 78), (42, 78)).Rounded(3), Color.White)
        .Fill(Outline.Circle(50, 29, 7), Color.White)
        .Rim(5, Color.White)
        .ToPicture();

    /// <summary>The ids of the spawn points.</summary>
    public required IReadOnlyList<string> Spawns { get; init; }

    public override IEnumerable<(string Member, string? Id)> References() =>
        Spawns.Select(id => ("spawns", (string?)id));

    public override Node Build(LevelSite level)
    {
        // Searches inactive nodes too, since the layer may be switched off and a second manager
        // would otherwise be added.
        var manager = level.Root.GetBelow<PointerManager>(includeInactive: true) ?? AddManager(level);
        // Zombies are read when the event fires, as a wave has none to follow while the level is
        // being built. An id listed twice subscribes twice.
        foreach (var wave in Spawns.SelectMany(id => level.Find<SpawnPoint>(id).SpawnLines).Select(line => line.Wave))
            wave.WaveSpawnedEvent += () => wave.GetAllLiveZombie().ForEach(zombie => Follow(manager, zombie));
        return new Node("Pointers");
    }

    /// <summary>
    /// Requires an EnemyPointer on the zombie's node. Both ways of dying remove the pointer, so a
    /// zombie that raises both events has it removed twice.
    /// </summary>
    private static void Follow(PointerManager manager, Zombie zombie)
    {
        var pointer = zombie.Node.Require<EnemyPointer>();
        manager.AddToList(pointer);
        zombie.OnDie += () => manager.RemoveFromList(pointer);
        zombie.OnDieToDestroy += () => manager.RemoveFromList(pointer);
    }

    private static PointerManager AddManager(LevelSite level)
    {
        var layer = UiLayer.Create("Pointers", UiOrder.Screen);
        level.Root.Adopt(layer);

        // Waves go on coming after the fight, when there is nothing left to aim with.
        level.When(Signals.Cutscene, () => layer.Active = false);
        level.When(Signals.End, () => layer.Active = false);

        var margin = layer.Child("Margin", Place.Sized(IconSize * 1.3f, IconSize * 1.3f));
        // Icon is passed as a method, so the manager can make a new icon whenever it calls it.
        return layer.Add(new PointerManager { PointerPrefab = Icon, PointerUI = margin });
    }

    private static PointerIcon Icon()
    {
        var rect = new UiRect("Pointer", Place.Sized(IconSize, IconSize));
        return rect.Add(new PointerIcon { Image = rect.Add(new Image { Sprite = Badge }) });
    }
}
