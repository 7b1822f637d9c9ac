namespace LastLift.Engine;

/// <summary>Tweens of a node's position, rotation and scale.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.Of(node, seconds, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, position, t));

        public Tween MoveLocallyTo(Vector3 position, float seconds) => Tween.Of(
            node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, position, t));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.Of(node, seconds, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Along the shortest arc.</summary>
        public Tween TurnTo(Quaternion rotation, float seconds) => Tween.Of(
            node, seconds, () => node.Rotation, (from, t) => node.Rotation = Quaternion.Slerp(from, rotation, t));

        /// <summary>Along the shortest arc, to local angles.</summary>
        public Tween TurnLocallyTo(Vector3 angles, float seconds) => Tween.Of(
            node,
            seconds,
            () => node.LocalRotation,
            (from, t) => node.LocalRotation = Quaternion.Slerp(from, Quaternion.FromAngles(angles), t));

        /// <summary>About the node's own axes, by any number of full turns.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) => Tween.Of(
            node,
            seconds,
            () => node.LocalRotation,
            (from, t) => node.LocalRotation = from * Quaternion.FromAngles(angles * t));

        /// <summary>Rattles about the local position, less and less, and ends where it began.</summary>
        public Tween Shake(Vector3 strength, float seconds, float swingsPerSecond = 10) => Tween.Of(
            node,
            seconds,
            () => node.LocalPosition,
            (rest, t) => node.LocalPosition = rest + strength * Rattle(t, seconds * swingsPerSecond))
            .Eased(Ease.Linear);

        public TweenSequence Sequence() => new(node);

        /// <summary>Stops the tweens and sequences whose target is this node.</summary>
        public void StopTweens() => World.Current.Tweens.StopAll(node);
    }

    // Unrelated rates on the three axes look random without drawing from the game's dice.
    private static Vector3 Rattle(float share, float swings) =>
        Vector3.Sin(new Vector3(1, 1.37f, 0.79f) * (share * swings * MathF.PI)) * (1 - share);
}
