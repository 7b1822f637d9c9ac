namespace LastLift.Desktop;

/// <summary>
/// Turns particles into pictures that face the viewer, in the world and on the canvas alike. Without a viewpoint,
/// they lie on the canvas.
/// </summary>
internal static class ParticleQuads
{
    public static void AddParticles(
        this QuadBatch batch,
        ParticleEmitter emitter,
        PictureTextures pictures,
        Color tint,
        in Viewpoint? lens = null)
    {
        var view = lens?.Rotation ?? Quaternion.Identity;
        var look = emitter.Look;
        var texture = pictures[look.Picture ?? PlainPictures.SoftDisc];
        var toWorld = emitter.FollowsNode ? emitter.Node.Matrix : Matrix4x4.Identity;
        var scale = emitter.FollowsNode ? emitter.Node.WorldScale.X : 1;
        var (right, up, forward) = (view * Vector3.Right, view * Vector3.Up, view * Vector3.Forward);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            var size = particle.Size * scale;
            if (look.StandsOut && lens?.Position is { } from)
            {
                // Nearer and smaller in step, so that it looks the same.
                var share = MathF.Max(0.25f, 1 - size / Vector3.Distance(from, position));
                (position, size) = (Vector3.Lerp(from, position, share), size * share);
            }

            var color = Rgba.Premultiplied(particle.Color * tint, look.Additive);
            var flight = Vector3.TransformNormal(particle.Velocity, toWorld) * look.Stretch;
            var across = Vector3.Cross(flight, forward).Normalized * size;
            if (across != Vector3.Zero)
            {
                // The size is added as it is seen, so a streak that flies away from the viewer keeps its body.
                var length = flight + Vector3.Cross(forward, across);
                batch.AddPicture(texture, position - length - across / 2, across, length, color);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Roll * Scalar.ToRadians);
            across = (right * cos + up * sin) * size;
            var upright = (up * cos - right * sin) * size;
            var pixels = lens?.PixelsPerUnitAt(position) ?? 0;
            batch.AddPicture(texture, position - (across + upright) / 2, across, upright, color, pixels);
        }
    }
}
