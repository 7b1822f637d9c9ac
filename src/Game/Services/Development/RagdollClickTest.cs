namespace LastLift.Services;

/// <summary>A development aid: a click knocks the figure down with a shove, and the space key gets it up.</summary>
public sealed class RagdollClickTest : Behaviour
{
    private const float ShoveSeconds = 0.15f;
    private const float ShoveSpeed = 2;

    private float impactEndTime;
    private Body? impactTarget;
    private Vector3 impact;

    /// <summary>The points that the figure's limbs have scored by hard knocks.</summary>
    public int score { get; set; }

    /// <summary>Makes the text that shows a knock's points.</summary>
    public Func<TextView>? ScoreTextTemplate { get; init; }

    protected override void OnFrame()
    {
        var pointer = World.Current.Pointer;
        if (pointer.WentDown && Camera.Shown is { } camera)
            Shove(camera.RayThrough(pointer.Position));
        if (World.Current.Keys.WentDown(' '))
            Node.Require<RagdollHelper>().ragdolled = false;
        if (Time.Now < impactEndTime)
            impactTarget?.Velocity += impact;
    }

    private void Shove(Ray ray)
    {
        if (!Physics.Raycast(ray, Camera.Shown!.Far, LayerSet.All, out var hit) || hit.Collider.Body is not { } body)
            return;

        Node.Require<RagdollHelper>().ragdolled = true;
        (impactTarget, impact, impactEndTime) = (body, ray.Direction * ShoveSpeed, Time.Now + ShoveSeconds);
    }
}
