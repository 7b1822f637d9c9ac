namespace LastLift.Content;

/// <summary>A part of a <see cref="GunModel"/> that moves by itself about a point.</summary>
public sealed class MovingPart(Solid shape, Vector3 at, Func<Component>? motion)
{
    /// <summary>The name of the node of a launcher's drum.</summary>
    public const string DrumName = "Drum";

    private readonly Model _model = shape.ToHeldModel();

    /// <summary>Spins about the line of fire while the trigger is held.</summary>
    public static MovingPart Spinning(Solid shape, Vector3 at, float firingSpeed = 1100, float idleSpeed = 0) =>
        new(shape, at, () => new GunSpinner { FiringSpeed = firingSpeed, IdleSpeed = idleSpeed });

    /// <summary>Jerks at each shot.</summary>
    public static MovingPart Jerking(Solid shape, Vector3 at, Vector3 slide = default, Vector3 turn = default) =>
        new(shape, at, () => new GunPiston { Slide = slide, Turn = turn });

    /// <summary>An upright drum, laid along the line of fire. Its gun turns it.</summary>
    public static MovingPart Drum(Solid shape, Vector3 at) => new(shape, at, motion: null);

    public void AddTo(Node gun)
    {
        var mount = gun.Child("Part", at);
        if (motion is null)
        {
            mount.LocalAngles = new Vector3(90, 0, 0);
            _model.ShowOn(mount.Child(DrumName), castsShadow: false);
        }
        else
        {
            _model.ShowOn(mount, castsShadow: false).Add(motion());
        }
    }
}
