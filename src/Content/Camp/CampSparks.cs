/*
 * Adds an emitter set up for a burst of 36 stars and returns it, for the showpiece's component to
 * hold. The radius is both its height and its scatter: 2.5 for the vehicle puts it 2.5 above the
 * spot.
 */
namespace LastLift.Content;

/// <summary>The shower of stars round a showpiece that has been upgraded.</summary>
public static class CampSparks
{
    public static ParticleEmitter AddTo(Node showpiece, float radius) =>
        showpiece.Child("Sparks", Vector3.Up * radius).Add(new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Look = new ParticleLook { Picture = Shines.Sparkle },
                Burst = 36,
                Life = (0.6f, 1.1f),
                Speed = (3, 9),
                Size = (0.7f, 1.5f),
                Direction = Vector3.Up,
                Cone = 60,
                Scatter = new Vector3(radius),
                Drag = 0.8f,
                Colors = [Theme.Money, Color.White],
            },
        });
}
