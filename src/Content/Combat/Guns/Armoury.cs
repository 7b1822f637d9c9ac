/*
 * Lists the store's guns, each a design that joins a type, a model, a look for its shots and
 * mostly a sound. Dress finds the design for a catalogue entry through Of and fills in the entry's
 * pictures, model, demo and template. Models are given as functions, so listing a gun does not yet
 * ask for its model. The mortar has a design too but stands outside the list.
 */
namespace LastLift.Content;

/// <summary>Every gun of the game.</summary>
public static class Armoury
{
    /// <summary>
    /// The looks must stay above All and Mortar, which read them as the class is set up. Four
    /// machine guns use this one, three of them through copies that change a few values, so an edit
    /// here reaches each gun that does not override it, and all four eject casings.
    /// </summary>
    private static readonly ShotLook Bullets = new(Color.Hex(0xFFFBE0), Sparks.Fire) { EjectsCasings = true };
    /// <summary>
    /// Shared by the launcher and the mortar.
    /// </summary>
    private static readonly ShotLook Rockets = new(Sparks.Hot, Palette.Orange) { FlashSize = 3, TracerWidth = 1 };

    /// <summary>
    /// Slime flies as drops, splashes at the muzzle and breaks into drops again.
    /// </summary>
    private static readonly ShotLook Slime = new(Splats.Slime.Lighter(0.6f), Splats.Slime)
    {
        Flash = ParticleLooks.Splash,
        Tracer = ParticleLooks.Drop,
        TracerWidth = 0.9f,
        TracerSpeed = 150,
        Bits = ParticleLooks.Drop,
    };

    /// <summary>
    /// Takes its colour from the gun's model, as Stars and the beam guns do, so that shots match
    /// the lights on the gun.
    /// </summary>
    private static readonly ShotLook Rings = new(Color.White, MeltdownModel.Light)
    {
        Flash = ParticleLooks.Ring,
        FlashSize = 1.9f,
        Tracer = ParticleLooks.Ring,
        TracerWidth = 1.7f,
        TracerSpeed = 150,
    };

    private static readonly ShotLook Stars = new(Color.White, NightfallModel.Light)
    {
        Flash = ParticleLooks.Sparkle,
        FlashSize = 2.6f,
        TracerWidth = 0.8f,
        Bits = ParticleLooks.Sparkle,
    };

    private static readonly ShotLook Glitter = new(Sparks.Hot, Palette.Pink)
    {
        Tracer = ParticleLooks.Sparkle,
        TracerWidth = 1.8f,
        TracerSpeed = 150,
        Bits = ParticleLooks.Confetti,
        Medley = [Palette.Pink, Palette.Yellow, Palette.Cyan, Palette.Mint, Palette.Lilac],
    };

    /// <summary>The guns of the store.</summary>
    public static IReadOnlyList<GunDesign> All { get; } =
    [
        new MachineGunDesign(GunType.Minigun, () => BuzzsawModel.Model, Bullets, Sounds.Minigun),
        new BlasterDesign(GunType.GreenGun, () => SlimeSpitterModel.Model, Slime, Sounds.PlasmaGun) { Kick = 1.3f },
        new MachineGunDesign(
            GunType.DoubleMiniGun,
            () => TwinBuzzModel.Model,
            Bullets with { Edge = Palette.Yellow, FlashSize = 1.8f },
            Sounds.SubmachineGun) { Kick = 0.8f },
        new MachineGunDesign(
            GunType.TripleMinigun,
            () => TripleTroubleModel.Model,
            Bullets with { Edge = Color.Hex(0xFF5A26) },
            Sounds.Rifle) { Kick = 0.75f },
        new BeamGunDesign(
            GunType.RedLaserGun, () => RedNeedleModel.Model, BeamOf(RedNeedleModel.Light), Coils: 0, Pitch: 1.3f),
        new MachineGunDesign(
            GunType.SharkGun,
            () => SharkBiteModel.Model,
            Bullets with { Edge = Palette.Cyan, Bits = ParticleLooks.Drop, FlashSize = 2.4f, TracerWidth = 0.8f },
            Sounds.HeavyGun) { Kick = 1.6f },
        new BlasterDesign(GunType.Radioactive, () => MeltdownModel.Model, Rings, Sounds.NailGun) { Kick = 0.8f },
        new BlasterDesign(GunType.VeiderGun, () => NightfallModel.Model, Stars, Sounds.LaserGun) { MarksWalls = true },
        new BeamGunDesign(
            GunType.PurpleGun, () => VioletStormModel.Model, BeamOf(VioletStormModel.Light), Coils: 2, Pitch: 0.75f),
        new LauncherDesign(GunType.RocketLauncher, () => BigBoomerModel.Model, Rockets) { Kick = 4 },
        new BlasterDesign(GunType.TinselQueenGun, () => GlitterCannonModel.Model, Glitter, Sounds.SparkleGun)
        {
            MarksWalls = true,
            Kick = 0.7f,
        },
    ];

    /// <summary>
    /// Shares its type with the launcher. It is kept out of All, so Of(GunType.RocketLauncher)
    /// finds the launcher and the store never meets two designs of one type.
    /// </summary>
    public static GunDesign Mortar { get; } =
        new MortarDesign(GunType.RocketLauncher, () => MortarModel.Model, Rockets);

    /// <summary>
    /// Throws when no design has the type, so a new GunType needs an entry in All before its
    /// catalogue entry can be dressed.
    /// </summary>
    public static GunDesign Of(GunType type) => All.First(design => design.Type == type);

    /// <summary>Gives a gun's catalogue entry its pictures, its model and its template.</summary>
    public static void Dress(ShopContentCellData cell)
    {
        var design = Of(cell.ShopContent.GunType);
        // One portrait serves all three pictures, so a change of angle shows in each of them.
        cell.Sprite = cell.SpriteForFilling = cell.SpriteForLootboxes =
            new Portrait(400, 260, design.Showpiece) { Yaw = 104, Pitch = 14, Tilt = 12 };
        cell.ModelForFilling = design.Showpiece;
        cell.VideoClip = design.Demo;
        cell.GunPrefab = design.Build;
    }

    /// <summary>
    /// The gun's light tints a white beam. Beams.Start draws the strands from the look's colours,
    /// while their widths come from Beams and not from TracerWidth.
    /// </summary>
    private static ShotLook BeamOf(Color light) =>
        new(Color.White, light) { Flash = ParticleLooks.Sparkle, FlashSize = 1.8f, TracerWidth = 0.35f };
}
