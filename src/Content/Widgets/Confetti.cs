/*
 * Builds particle emitters on UI rectangles from two styles that all callers share. Both extension
 * methods go through Emitter, which adds a named child to the parent and puts a new
 * ParticleEmitter on it, so a second call adds a second node. Nothing here starts a burst: the
 * caller keeps the returned emitter and plays it.
 */
namespace LastLift.Content;

/// <summary>Bursts of particles over the UI. Each waits to be played.</summary>
public static class Confetti
{
    private static readonly Vector3 InThePlane = new(1, 1, 0);

    /// <summary>
    /// Must stay above Paper, as InThePlane must: static fields are initialised in the order they
    /// are written, and Paper would otherwise read a null picture.
    /// </summary>
    private static readonly Picture Scrap =
        Painter.Icon(32).Fill(Outline.Rectangle(8, 26, 84, 48, 8), Color.White).ToPicture();

    private static readonly ParticleStyle Paper = new()
    {
        Look = new ParticleLook { Picture = Scrap },
        Burst = 140,
        Life = (1.6f, 2.8f),
        Speed = (900, 3800),
        Size = (26, 48),
        Spin = (150, 600),
        Direction = Vector3.Up,
        Cone = 65,
        Scatter = InThePlane * 60,
        Pull = Vector3.Down * 1100,
        Drag = 2.4f,
        Colors = [Theme.Money, Theme.Gems, Theme.Go, Theme.Info, Theme.Special, Color.White],
    };

    /// <summary>
    /// Sets no Pull, Direction or Cone, so those keep the defaults of ParticleStyle.
    /// </summary>
    private static readonly ParticleStyle Stars = new()
    {
        Look = new ParticleLook { Picture = Shines.Sparkle },
        Burst = 14,
        Life = (0.35f, 0.7f),
        Speed = (250, 620),
        Size = (36, 76),
        Spin = (0, 200),
        Scatter = InThePlane * 24,
        Drag = 3,
        Colors = [Theme.Money, Theme.Lit(Theme.Money), Color.White],
        Growth = new Curve((0, 0.4f), (0.2f, 1), (1, 0.2f)),
    };

    extension(UiRect parent)
    {
        /// <summary>Coloured paper that fills the screen, from a point counted from the parent's middle.</summary>
        public ParticleEmitter AddConfetti(float x = 0, float y = 0) => Emitter(parent, "Confetti", Paper, x, y);

        /// <summary>A small puff of golden stars.</summary>
        public ParticleEmitter AddSparkles(float x = 0, float y = 0) => Emitter(parent, "Sparkles", Stars, x, y);
    }

    /// <summary>
    /// The child has no size, so x and y give the point itself. Unscaled keeps a burst running in
    /// real time while game time is slowed or stopped.
    /// </summary>
    private static ParticleEmitter Emitter(UiRect parent, string name, ParticleStyle style, float x, float y) =>
        parent.Child(name, Place.Centre(x, y, 0, 0)).Add(new ParticleEmitter { Style = style, Unscaled = true });
}
