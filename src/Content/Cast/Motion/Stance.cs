namespace LastLift.Content;

/// <summary>
/// An arm, in degrees: raised forwards, spread sideways, bent at the elbow and the wrist, and swung inwards.
/// </summary>
public readonly record struct Arm(float Raise, float Spread = 8, float Elbow = 10, float Wrist = 0, float Across = 0);

/// <summary>Where a sole is, measured from under its hip, and how far its toes point down.</summary>
public readonly record struct Foot(float Forward = 0, float Up = 0, float Out = 0.06f, float Point = 0);

/// <summary>
/// A figure's whole pose as an animator thinks of it. The feet are placed and the legs are worked out to reach them,
/// which is what keeps a planted foot from sliding. Angles are pitch (forwards), yaw (right) and roll (left).
/// </summary>
public sealed record Stance
{
    private static readonly string[] Names = Enum.GetNames<Bone>();

    /// <summary>Moves the hips from where they stand, while the feet stay.</summary>
    public Vector3 Shift { get; init; } = new(0, -0.03f, 0);

    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public float Jaw { get; init; }
    public Arm LeftArm { get; init; } = new(Raise: 0);
    public Arm RightArm { get; init; } = new(Raise: 0);
    public Foot LeftFoot { get; init; } = new(Forward: 0);
    public Foot RightFoot { get; init; } = new(Forward: 0);

    /// <summary>Turns the whole figure, feet and all, about the point between its feet.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Then moves the whole figure.</summary>
    public Vector3 Carry { get; init; }

    public Arm Arms
    {
        init => (LeftArm, RightArm) = (value, value);
    }

    public Foot Feet
    {
        init => (LeftFoot, RightFoot) = (value, value);
    }

    public static implicit operator Pose(Stance stance) => stance.ToPose();

    /// <summary>The same with left and right exchanged.</summary>
    public Stance Mirrored()
    {
        var (point, turn) = (new Vector3(-1, 1, 1), new Vector3(1, -1, -1));
        return this with
        {
            Shift = Shift * point,
            Carry = Carry * point,
            Hips = Hips * turn,
            Chest = Chest * turn,
            Head = Head * turn,
            Tumble = Tumble * turn,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
        };
    }

    private Pose ToPose()
    {
        var hips = Vector3.Up * Physique.HipsHeight + Shift;
        var pose = new Pose()
            .At(Name(Bone.Hips), Carry + Quaternion.FromAngles(Tumble) * hips)
            .Turned(Name(Bone.Hips), Hips + Tumble)
            .Turned(Name(Bone.Chest), Chest)
            .Turned(Name(Bone.Head), Head)
            .Turned(Name(Bone.Jaw), x: Jaw);
        PoseArm(pose, Side.Left, LeftArm);
        PoseArm(pose, Side.Right, RightArm);
        PoseLeg(pose, Side.Left, LeftFoot, hips);
        PoseLeg(pose, Side.Right, RightFoot, hips);
        return pose;
    }

    private static string Name(Bone bone) => Names[(int)bone];

    private static void PoseArm(Pose pose, Side side, Arm arm) => pose
        .Turned(Name(Bone.LeftArm.On(side)), -arm.Raise, -arm.Across * (int)side, arm.Spread * (int)side)
        .Turned(Name(Bone.LeftForearm.On(side)), x: -arm.Elbow)
        .Turned(Name(Bone.LeftHand.On(side)), x: arm.Wrist);

    private void PoseLeg(Pose pose, Side side, Foot foot, Vector3 hips)
    {
        const float Length = Physique.LegBone;
        var average = Physique.Average;
        var ankle = average.Joint(Bone.LeftFoot.On(side)) + new Vector3(foot.Out * (int)side, foot.Up, foot.Forward);
        var socket = average.Joint(Bone.LeftThigh.On(side)) - average.Joint(Bone.Hips);
        var reach = (Quaternion.Conjugate(Quaternion.FromAngles(Hips)) * (ankle - hips) - socket).LimitedTo(2 * Length);

        // The knee sets the leg's length; the hip then rolls and pitches the bent leg onto the ankle.
        var knee = 2 * MathF.Acos(MathF.Min(1, reach.Length() / (2 * Length)));
        var (down, back) = (Length * (1 + MathF.Cos(knee)), Length * MathF.Sin(knee));
        var roll = MathF.Asin(Math.Clamp(reach.X / down, -0.9f, 0.9f));
        var pitch = MathF.Atan2(-reach.Z, -reach.Y) - MathF.Atan2(back, down * MathF.Cos(roll));

        var thigh = new Vector3(pitch, 0, roll) * Scalar.ToDegrees;
        var shin = new Vector3(knee * Scalar.ToDegrees, 0, 0);
        pose.Turned(Name(Bone.LeftThigh.On(side)), thigh)
            .Turned(Name(Bone.LeftShin.On(side)), shin)
            .Turned(Name(Bone.LeftFoot.On(side)), x: Math.Clamp(foot.Point - Hips.X - thigh.X - shin.X, -45, 55));
    }
}
