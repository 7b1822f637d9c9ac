using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>Tells a rag doll from a figure that its animation moves: the doll's limbs are bodies that fall freely.</summary>
internal static class Limpness
{
    private static readonly ConditionalWeakTable<SkinnedView, StrongBox<Body?>> Limbs = [];

    public static bool IsLimp(SkinnedView figure) =>
        Limbs.GetValue(figure, static figure => new StrongBox<Body?>(FirstLimb(figure))).Value is { IsKinematic: false };

    private static Body? FirstLimb(SkinnedView figure) =>
        figure.Bones.Select(bone => bone.Get<Body>()).FirstOrDefault(body => body is not null);
}
