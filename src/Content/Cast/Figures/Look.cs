namespace LastLift.Content;

/// <summary>
/// One character's body and clothes. Its mesh is made when first needed and shared by all who wear it.
/// </summary>
public sealed class Look(string name, Physique physique, Func<Tailor, Solid> model)
{
    public string Name => name;
    public Physique Physique => physique;
    public Mesh Mesh => field ??= model(new Tailor(physique)).ToMesh();
}
