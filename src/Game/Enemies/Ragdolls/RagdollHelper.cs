/*
 * Takes a zombie through a fall and recovery in three states. LeaveToDie prepares the bone list
 * and die timer; setting ragdolled to true then hands the body to ZombieRagdoll, and setting it to
 * false freezes the limbs, stores their pose and restarts the animator. OnAfterFrame mixes that
 * pose into the animated one until the state is animated again, while OnGetUp separately gives the
 * zombie back to its navigation agent. If the die timer runs out first, the zombie is killed.
 */
namespace LastLift.Enemies;

/// <summary>Knocks a living zombie into its rag doll and blends it back onto its feet, or lets it die there.</summary>
public sealed class RagdollHelper : Behaviour
{
    private const float ragdollToAnimatorBlendTime = 0.5f;
    private const float animatorToGetUpTransitionTime = 0.05f;
    private const float ProbeHeight = 3;
    private const float ProbeLength = 15;
    private const float MeshSearchRadius = 10;

    /// <summary>
    /// The hips come first, since Collect adds a bone before its children, and BlendToAnimation
    /// relies on that for index 0.
    /// </summary>
    private readonly List<BodyPart> bodyParts = [];
    private RagdollState state;
    private Vector3 _destination;
    private bool isInitialization;
    private float _timeToDie = 3;
    private float ragdollingEndTime = -100;
    private Vector3 ragdolledHipPosition;
    private Vector3 ragdolledHeadPosition;
    private Vector3 ragdolledFeetPosition;

    public enum RagdollState
    {
        animated,
        ragdolled,
        blendToAnim,
    }

    public required Zombie Zombie { get; init; }
    public LayerSet GroundLayerMask { get; init; }

    /// <summary>The seconds that a zombie may stay down.</summary>
    public float TimeToDie { get; init; } = 10;

    public bool TimeToDieIsStarted { get; private set; }

    /// <summary>
    /// True while getting up as well as while limp. The setter takes true only from animated and
    /// false only from ragdolled, so a request during the blend is ignored.
    /// </summary>
    public bool ragdolled
    {
        get => state != RagdollState.animated;
        set
        {
            if (Zombie._dead)
                return;

            if (value && state == RagdollState.animated)
                KnockDown();
            else if (!value && state == RagdollState.ragdolled)
                BeginGetUp();
        }
    }

    private Animator anim => Zombie.Anim;
    private ZombieRagdoll _ragdoll => Zombie.Ragdoll ?? throw new InvalidOperationException($"{this} has no rag doll.");
    private Vector3 Feet => (Bone(HumanoidBones.LeftFoot).Position + Bone(HumanoidBones.RightFoot).Position) / 2;

    public void Initialization()
    {
        if (Zombie._dead)
            return;

        isInitialization = true;
        _timeToDie = TimeToDie;
        // Without this, a second knock-down would list the skeleton twice.
        bodyParts.Clear();
        Collect(Bone(HumanoidBones.Hips));
    }

    public void StartDieTimer() => TimeToDieIsStarted = true;

    public void StopDieTimer() => TimeToDieIsStarted = false;

    /// <summary>Starts the die timer afresh for a zombie that is on the ground.</summary>
    public void LeaveToDie()
    {
        Enabled = true;
        Initialization();
        StartDieTimer();
    }

    /// <summary>Raised by the get-up clip: back onto the mesh, and on to where the zombie was going.</summary>
    public void OnGetUp()
    {
        // With no mesh within reach, the agent stays off and the zombie is not moved.
        if (Zombie._dead || !World.Current.Navigation.TrySample(Node.Position, MeshSearchRadius, out var onMesh))
            return;

        Node.Position = onMesh;
        Zombie.Agent.Enabled = true;
        Zombie.Agent.HeadFor(_destination);
    }

    protected override void OnAfterFrame()
    {
        if (!isInitialization)
            return;

        if (Zombie._dead)
        {
            StopDieTimer();
            return;
        }

        RunDieTimer();
        if (state != RagdollState.blendToAnim)
            return;

        anim.SetFlag("GetUpFromBelly", false);
        anim.SetFlag("GetUpFromBack", false);
        BlendToAnimation();
    }

    private Node Bone(string name) =>
        anim.Root.Find(name) ?? throw new InvalidOperationException($"{this} finds no bone \"{name}\".");

    private void Collect(Node bone)
    {
        bodyParts.Add(new BodyPart(bone));
        foreach (var child in bone.Children)
            Collect(child);
    }

    private void KnockDown()
    {
        // Read first, because PrepareAndAct switches the agent off; OnGetUp heads for this point
        // again.
        _destination = Zombie.Agent.Destination;
        _ragdoll.PrepareAndAct(
            Vector3.Zero, RagdollDeathVariant.ForceDown, Vector3.Zero, needToDisableColliders: false);
        state = RagdollState.ragdolled;
    }

    private void BeginGetUp()
    {
        // Physics lets go of the limbs before their pose is stored, and the pose is stored before
        // the restarted animator can overwrite it.
        _ragdoll.SetKinematic();
        ragdollingEndTime = Time.Now;
        anim.Enabled = true;
        state = RagdollState.blendToAnim;
        foreach (var part in bodyParts)
            (part.storedPosition, part.storedRotation) = (part.transform.Position, part.transform.Rotation);

        ragdolledFeetPosition = Feet;
        ragdolledHeadPosition = Bone(HumanoidBones.Head).Position;
        ragdolledHipPosition = Bone(HumanoidBones.Hips).Position;
        anim.SetFlag("GetUpFromBelly", true);
    }

    private void RunDieTimer()
    {
        // The short-circuit holds the remaining time while the timer is stopped; only
        // Initialization sets it back to TimeToDie.
        if (!TimeToDieIsStarted || (_timeToDie -= Time.Delta) > 0)
            return;

        Zombie.Damage(Zombie.Hp, EnumDamageType.Shoot, 0, Node.Position);
        StopDieTimer();
    }

    private void BlendToAnimation()
    {
        // Not above zero for the first 0.05 s, which holds blend at 1. At 0.3 s after the get-up
        // began, blending is 0.25 and blend 0.5; from 0.55 s blend is 0 and the state returns to
        // animated.
        var blending = Time.Now - ragdollingEndTime - animatorToGetUpTransitionTime;
        if (blending <= 0)
            PlaceRootUnderBody();

        var blend = Scalar.Saturate(1 - blending / ragdollToAnimatorBlendTime);
        var hips = bodyParts[0];
        hips.transform.Position = hips.transform.Position.Mix(hips.storedPosition, blend - 0.5f);
        foreach (var part in bodyParts)
            part.transform.Rotation = part.transform.Rotation.Mix(part.storedRotation, blend - 0.5f);

        if (blend == 0)
        {
            state = RagdollState.animated;
            Enabled = false;
        }
    }

    private void PlaceRootUnderBody()
    {
        // Shifts the root by the gap between stored and animated hips: stored at X 5 and animated
        // at X 3, they move it by 2.
        var position = Node.Position + ragdolledHipPosition - Bone(HumanoidBones.Hips).Position;
        // Starts 3 above the new position and runs 15 down, so it finds ground as far as 12 below;
        // a miss keeps the root's old height.
        var probe = new Ray(position + Vector3.Up * ProbeHeight, Vector3.Down);
        position.Y =
            Physics.Raycast(probe, ProbeLength, GroundLayerMask, out var ground) ? ground.Point.Y : Node.Position.Y;
        Node.Position = position;

        var animatedFacing = (Bone(HumanoidBones.Head).Position - Feet).Flat;
        var ragdolledFacing = (ragdolledHeadPosition - ragdolledFeetPosition).Flat;
        // Turns the root by the difference between the two feet-to-head directions, so the clip
        // starts with the body lying the way it fell.
        Node.Rotation *= Quaternion.Facing(ragdolledFacing) * Quaternion.Conjugate(Quaternion.Facing(animatedFacing));
    }

    private sealed record BodyPart(Node transform)
    {
        public Vector3 storedPosition { get; set; }
        public Quaternion storedRotation { get; set; }
    }
}
