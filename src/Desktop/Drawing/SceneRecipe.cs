using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// All that a scene's picture is drawn from, written down as it is gathered. Pictures drawn from equal recipes are
/// equal, so the last one can be shown again: a level that stands still under a popup is drawn once. Values are
/// compared bit for bit and objects by identity, so two recipes may differ for the same picture, never the other way.
/// </summary>
internal sealed class SceneRecipe
{
    private readonly GrowingBuffer<byte> _bytes = new();
    private readonly List<object?> _objects = [];

    public void Clear()
    {
        _bytes.Clear();
        _objects.Clear();
    }

    public void Add<T>(in T value) where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

    /// <summary>Adds values and how many there are, so that no two lists can read the same.</summary>
    public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(values);
        MemoryMarshal.Write(_bytes.Extend(sizeof(int)), bytes.Length);
        bytes.CopyTo(_bytes.Extend(bytes.Length));
    }

    /// <summary>Adds an object that nothing changes while it is drawn from.</summary>
    public void Add(object? item) => _objects.Add(item);

    /// <summary>Adds a texture as it stands now.</summary>
    public void Add(Texture? texture)
    {
        _objects.Add(texture);
        Add(texture?.Changes ?? 0);
    }

    public void Add(in Surface surface)
    {
        Add(surface.Features);
        Add(surface.Blending);
        Add(surface.Texture);
        Add(surface.Finish);
        Add(surface.Flash);
        Add(surface.Burn);
    }

    public bool SameAs(SceneRecipe other)
    {
        if (!_bytes.Span.SequenceEqual(other._bytes.Span) || _objects.Count != other._objects.Count)
            return false;

        for (var i = 0; i < _objects.Count; i++)
        {
            if (!ReferenceEquals(_objects[i], other._objects[i]))
                return false;
        }

        return true;
    }
}
