namespace LastLift.Presentation;

/// <summary>Answers each strike of the particles on its node with one that suits the surface struck.</summary>
public sealed class SubEmittingSetting : Behaviour
{
    public required ParticleEmitter ParticleBlood { get; init; }
    public required ParticleEmitter ParticleArmor { get; init; }

    protected override void OnStarted() => Node.Require<ParticleEmitter>().Struck += Answer;

    private void Answer(RayHit hit)
    {
        var struck = hit.Collider.Node;
        var answer = struck.Tag switch { "Armor" => ParticleArmor, "Body" => ParticleBlood, _ => null };
        answer?.Node.SetPose(hit.Point, Quaternion.FromAngles(Node.Position - struck.Position));
        answer?.Emit(1);
    }
}
