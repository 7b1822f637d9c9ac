/*
 * Dresses the guard for a level. BaseLobbyItem calls InitItem alone for the first drawing, and
 * InitItem followed by Celebrate after an upgrade. InitItem sets head, uniform and plates
 * outright, so a level can be drawn without the ones before it.
 */
namespace LastLift.Meta;

/// <summary>The camp's guard, who gains headgear, armour and a finer uniform.</summary>
public sealed class LobbyItemSolder : BaseLobbyItem
{
    public required MeshView Body { get; init; }
    public required ParticleEmitter BodyUp { get; init; }
    public required ParticleEmitter ArmorUp { get; init; }
    public required SoldierHead Head { get; init; }
    public required SkinMaterial Skin { get; init; }
    public required Armor Plates { get; init; }

    protected override void InitItem(int level)
    {
        Head.HeadLevel_1.Active = level < 4;
        Head.HeadLevel_4.Active = level == 4;
        Head.HeadLevel_5.Active = level >= 5;
        // Level 3 keeps the uniform of level 2, and level 5 that of level 4.
        Body.Material = level >= 4 ? Skin.MaterialLevel_4 : level >= 2 ? Skin.MaterialLevel_2 : Skin.MaterialLevel_1;
        foreach (var (from, plate) in Plates.ByLevel)
        {
            plate.SetActive(level >= from);
            // The plates copy the uniform, so Body.Material must be set first. A plain redraw
            // starts no glow.
            plate.SetPart(Body.Material, isUp: false);
        }
    }

    protected override void Celebrate(int level)
    {
        BodyUp.Play();
        // Only the plate gained at this level glows; level 4 has none, so just BodyUp plays.
        foreach (var (_, plate) in Plates.ByLevel.Where(entry => entry.Level == level))
        {
            plate.SetPart(Body.Material, isUp: true);
            ArmorUp.Node.Position = plate.Node.Position;
            ArmorUp.Play();
        }
    }

    public sealed record SoldierHead(Node HeadLevel_1, Node HeadLevel_4, Node HeadLevel_5);

    public sealed record SkinMaterial(Material MaterialLevel_1, Material MaterialLevel_2, Material MaterialLevel_4);

    public sealed record Armor(
        LobbyItemSolderPart ArmorLevel_2, LobbyItemSolderPart ArmorLevel_3, LobbyItemSolderPart ArmorLevel_5)
    {
        internal (int Level, LobbyItemSolderPart Plate)[] ByLevel =>
            [(2, ArmorLevel_2), (3, ArmorLevel_3), (5, ArmorLevel_5)];
    }
}
