namespace LastLift.Content;

/// <summary>What breakable props and traps have in common.</summary>
internal static class PropParts
{
    private static readonly Outline Tick = Outline.Rectangle(46, 70, 8, 24, round: 3);

    private static readonly Picture Bullseye = Painter.Icon()
        .Stroke(Outline.Circle(50, 50, 30), 9, Palette.Red)
        .Fill(Outline.Circle(50, 50, 10), Palette.Red)
        .Fill(Enumerable.Range(0, 4).Select(quarter => Tick.Turned(90 * quarter, 50, 50)), Palette.Red)
        .Rim(4, Color.White)
        .ToPicture();

    private static TweenAnimationRotateAndScale Throb() => new()
    {
        PlayOnStart = true,
        IsLoop = true,
        IsScale = true,
        StartScale = Vector3.One,
        EndScale = new Vector3(0.25f),
        Duration = 0.4f,
        Ease = Ease.InOutSine,
    };

    extension(Node node)
    {
        /// <summary>A throbbing target that says "shoot here".</summary>
        public SpriteView AddBullseye(Vector3 at, float size = 3.4f)
        {
            var mark = node.Child("Bullseye", at);
            mark.Add(Throb());
            return mark.Add(
                new SpriteView { Sprite = Bullseye, Size = new Vector2(size), FacesCamera = true, OnTop = true });
        }

        /// <summary>Adds a crash with chips and dust about so wide, and returns what sets it off, once.</summary>
        public Action AddCrash(Vector3 at, float size, SoundClip sound, params Color[] chips)
        {
            var scatter = new Vector3(size / 3);
            var splinters = Dust.Chips(count: 16, speed: 18, size: 1.3f, chips);
            var dust = Dust.Cloud(count: 7, size / 2.5f, Dust.Pale);
            var crash = Emitters.Playing(
                "Crash",
                splinters with { Direction = Vector3.Up, Cone = 80, Scatter = scatter },
                dust with { Cone = 180, Scatter = scatter }).Node;
            crash.Active = false;
            crash.LocalPosition = at;
            crash.AddEntranceSound(sound, reach: Speakers.CrashReach);
            node.Adopt(crash);
            return () => crash.Active = true;
        }

        public BoxCollider AddBox(Bounds box) => node.Add(new BoxCollider { Size = box.Size, Center = box.Centre });

        /// <summary>
        /// A trigger a little larger than a prop, by which the body above it meets zombies and nobody else.
        /// </summary>
        public BoxCollider AddCrushZone(Bounds box)
        {
            var zone = node.Child("Crush zone");
            zone.Layer = Layers.Debris;
            return zone.Add(new BoxCollider { Size = box.Size + Vector3.One, Center = box.Centre, IsTrigger = true });
        }

        /// <summary>Makes a part of a prop jolt each time the prop takes a hit and holds.</summary>
        public void JoltWith(Breakable prop)
        {
            Tween? jolt = null;
            prop.Dented += () => jolt = jolt is { IsPlaying: true } ? jolt : node.Shake(new Vector3(0.18f), 0.16f, 18);
        }
    }
}
