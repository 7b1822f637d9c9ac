namespace LastLift.Content;

/// <summary>The bone nodes of one figure, and the skins and rag doll that hang on them.</summary>
public sealed class Skeleton
{
    /// <summary>Keeps a figure readable against the sun, in a wall's shadow and by night.</summary>
    private const float OwnLight = 0.17f;

    private static readonly Bone[] AllBones = Enum.GetValues<Bone>();

    private readonly Node[] _bones = new Node[AllBones.Length];
    private readonly Matrix4x4[] _restInverses;

    public Skeleton(Node owner, Physique physique)
    {
        Physique = physique;
        Root = owner.Child("Figure");
        Root.LocalScale = new Vector3(physique.Size);
        foreach (var bone in AllBones)
        {
            _bones[(int)bone] = ParentOf(bone) is { } parent
                ? this[parent].Child(bone.ToString(), physique.Joint(bone) - physique.Joint(parent))
                : Root.Child(bone.ToString(), physique.Joint(bone));
        }

        _restInverses = [.. AllBones.Select(bone => Matrix4x4.CreateTranslation(-physique.Joint(bone)))];
    }

    public Physique Physique { get; }

    /// <summary>The figure's own space, in which it is modelled and posed.</summary>
    public Node Root { get; }

    public Node this[Bone bone] => _bones[(int)bone];

    /// <summary>A node that rides on a bone, at a point of the figure's space.</summary>
    public Node Mark(string name, Bone bone, Vector3 point) => this[bone].Child(name, point - Physique.Joint(bone));

    public SkinnedView Wear(Look look) => Wear(look.Name, look.Mesh);

    public SkinnedView Wear(string name, Mesh mesh) => Root.Child(name).Add(new SkinnedView
    {
        Mesh = mesh,
        Material = new Material { Glow = OwnLight },
        Bones = _bones,
        RestInverses = _restInverses,
    });

    private static Bone? ParentOf(Bone bone) => bone switch
    {
        Bone.Hips => null,
        Bone.Belly or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.LeftArm or Bone.RightArm => Bone.Chest,
        _ => bone - 1,
    };
}
