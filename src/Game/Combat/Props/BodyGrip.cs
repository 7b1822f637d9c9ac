namespace LastLift.Combat;

/// <summary>Holds a prop's body in its place, and lets it go.</summary>
internal static class BodyGrip
{
    public static void Hold(this Body body) => (body.IsKinematic, body.Falls) = (true, false);

    public static void LetGo(this Body body) => (body.IsKinematic, body.Falls) = (false, true);
}
