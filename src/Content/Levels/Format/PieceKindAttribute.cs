namespace LastLift.Content;

/// <summary>Gives a <see cref="Piece"/> its name in level files, and lists the signals that it raises.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PieceKindAttribute(string name, params string[] signals) : Attribute
{
    public string Name => name;
    public IReadOnlyList<string> Signals => signals;
}
