/*
 * Holds the measurements from which bodies, clothes, armour and ragdolls are cut, and derives
 * joint positions and trunk widths from them. Heights of the legs and trunk are constants, while
 * girths, arms, head and neck vary by figure. Everything is in the figure's own unscaled space,
 * with the feet at y = 0, except Height, which applies Size. Presets are the defaults with some
 * values replaced.
 */
namespace LastLift.Content;

/// <summary>
/// The proportions of a figure, standing with its arms hanging. Everybody has the same legs, so that all can share
/// their clips; a giant is such a figure scaled up by <see cref="Size"/>.
/// </summary>
public sealed record Physique
{
    public const float AnkleHeight = 0.24f;
    public const float LegBone = 0.8f;
    public const float KneeHeight = AnkleHeight + LegBone;
    /// <summary>
    /// Adds up to 0.24 + 0.8 + 0.8 = 1.84, a little below HipsHeight. The legs' joints use these
    /// constants, so a change here moves them for every figure and upsets the shared clips.
    /// </summary>
    public const float ThighHeight = KneeHeight + LegBone;
    public const float HipsHeight = 1.95f;
    public const float WaistHeight = 2.3f;
    public const float ShoulderHeight = 3.02f;
    public const float CollarHeight = 3.36f;
    public const float HeadRadius = 0.64f;

    public static readonly Physique Average = new();

    public static readonly Physique Stooped = new() { Neck = new(0, 3.27f, 0.15f), ArmLength = 1.06f, HandSize = 1.2f };

    public static readonly Physique Slim = new()
    {
        HipGirth = new(1.08f, 0.74f),
        WaistGirth = new(0.88f, 0.66f),
        ChestGirth = new(1.06f, 0.84f),
        ArmGirth = 0.86f,
        LegGirth = 0.9f,
    };

    /// <summary>
    /// Copies Slim, so Slim must stay above it: static fields are filled in the order they are
    /// written, and copying one not yet set would fail. Towering depends on Hulking in the same
    /// way.
    /// </summary>
    public static readonly Physique Lanky = Slim with
    {
        HipGirth = new(0.92f, 0.66f),
        WaistGirth = new(0.72f, 0.56f),
        ChestGirth = new(1.16f, 0.86f),
        ArmLength = 1.3f,
        HandSize = 1.35f,
        LegGirth = 0.85f,
        HeadSize = 0.92f,
    };

    public static readonly Physique Bloated = new()
    {
        Size = 1.15f,
        HipGirth = new(1.9f, 1.5f),
        WaistGirth = new(2.3f, 1.9f),
        ChestGirth = new(2.0f, 1.6f),
        ArmGirth = 1.5f,
        LegGirth = 1.45f,
        HeadSize = 0.88f,
        Neck = new(0, 3.24f, 0.16f),
    };

    public static readonly Physique Hulking = new()
    {
        Size = 1.6f,
        HipGirth = new(1.3f, 0.95f),
        WaistGirth = new(1.5f, 1.15f),
        ChestGirth = new(2.3f, 1.6f),
        ArmGirth = 2.1f,
        ArmLength = 1.3f,
        HandSize = 2.1f,
        LegGirth = 1.45f,
        HeadSize = 0.76f,
        Neck = new(0, 3.16f, 0.52f),
    };

    public static readonly Physique Towering = Hulking with { Size = 3, HeadSize = 0.86f };

    public float Size { get; init; } = 1;

    /// <summary>Width and depth.</summary>
    public Vector2 HipGirth { get; init; } = new(1.1f, 0.78f);

    public Vector2 WaistGirth { get; init; } = new(1.08f, 0.8f);
    public Vector2 ChestGirth { get; init; } = new(1.26f, 0.88f);
    public float ArmGirth { get; init; } = 1;
    public float ArmLength { get; init; } = 1;
    public float HandSize { get; init; } = 1.1f;
    public float LegGirth { get; init; } = 1;
    public float HeadSize { get; init; } = 1;
    public Vector3 Neck { get; init; } = new(0, 3.32f, 0.02f);

    /// <summary>
    /// The length of the upper arm and of the forearm alike. The average hand starts at 3.02 - 2 *
    /// 0.62 = 1.78; with an ArmLength of 1.3 it hangs to about 1.41.
    /// </summary>
    public float ArmBone => 0.62f * ArmLength;
    /// <summary>
    /// The offset shrinks with the head, so that a small head still sits on its neck. The average
    /// centre is at y = 3.32 + 0.56 = 3.88.
    /// </summary>
    public Vector3 HeadCentre => Neck + new Vector3(0, 0.56f, 0.05f) * HeadSize;

    /// <summary>From the feet to the top of the head, in the world.</summary>
    public float Height => (HeadCentre.Y + HeadRadius * HeadSize) * Size;

    /// <summary>Where a bone starts, in the figure's space.</summary>
    public Vector3 Joint(Bone bone)
    {
        // Relies on the enum listing every right bone after all the others. Central bones come out
        // as -1 too, but their cases don't use it.
        var side = bone >= Bone.RightArm ? 1 : -1;
        // Girths are full widths, so half the chest and a quarter of the hips are measured from
        // the middle. An average figure has its arms at x = 0.65 either way and its legs at 0.275.
        var (arm, leg) = (side * (ChestGirth.X / 2 + 0.02f * ArmGirth), side * HipGirth.X / 4);
        return bone switch
        {
            Bone.Hips => new(0, HipsHeight, 0),
            Bone.Chest or Bone.Belly => new(0, WaistHeight, 0),
            Bone.Head => Neck,
            Bone.Jaw => HeadCentre + new Vector3(0, -0.25f, -0.1f) * HeadSize,
            Bone.LeftArm or Bone.RightArm => new(arm, ShoulderHeight, 0),
            Bone.LeftForearm or Bone.RightForearm => new(arm, ShoulderHeight - ArmBone, 0),
            Bone.LeftHand or Bone.RightHand => new(arm, ShoulderHeight - 2 * ArmBone, 0),
            Bone.LeftThigh or Bone.RightThigh => new(leg, ThighHeight, 0),
            Bone.LeftShin or Bone.RightShin => new(leg, KneeHeight, 0),
            _ => new(leg, AnkleHeight, 0),
        };
    }

    /// <summary>The trunk's width and depth at a height.</summary>
    public Vector2 GirthAt(float height)
    {
        (float Height, Vector2 Girth)[] profile =
        [
            (1.55f, HipGirth * 0.6f),
            (1.8f, HipGirth),
            (WaistHeight, WaistGirth),
            (2.8f, ChestGirth),
            (3.15f, ChestGirth * new Vector2(1, 0.84f)),
            (CollarHeight, ChestGirth * 0.42f),
        ];
        // Finds the first key at or above the height, which needs the profile sorted upwards. For
        // 2.55 three keys lie below, so next is 3. The clamp keeps a pair to blend even below the
        // first key or above the last.
        var next = Math.Clamp(profile.Count(key => key.Height < height), 1, profile.Length - 1);
        var (below, above) = (profile[next - 1], profile[next]);
        // At 2.55 the share between 2.3 and 2.8 is one half, so the average figure measures 1.17
        // by 0.84 there.
        return Vector2.Lerp(below.Girth, above.Girth, Scalar.ShareOf(below.Height, above.Height, height));
    }
}
