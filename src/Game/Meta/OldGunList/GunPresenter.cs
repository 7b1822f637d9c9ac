/*
 * Finds a gun's preview by name, hides the one last shown by name and switches the new one on.
 */
namespace LastLift.Meta;

/// <summary>Shows one preview of the old gun list at a time.</summary>
public sealed class GunPresenter : Component
{
    private GunPreview? _showingGuns;

    public required List<GunPreview> Guns { get; init; }
    public required Node Rpg { get; init; }
    public required Node Granade { get; init; }

    public void ShowGun(string name)
    {
        var preview = Guns.Find(gun => gun.Name == name);
        // Show hides the preview still held in _showingGuns, so the field may change only
        // afterwards. An unknown name leaves it null.
        Show(preview?.Obj);
        _showingGuns = preview;
    }

    public void ShowRpg() => Show(Rpg);

    public void ShowGranade() => Show(Granade);

    private void Show(Node? model)
    {
        _showingGuns?.Obj.Active = false;
        model?.Active = true;
    }
}

public sealed record GunPreview(string Name, Node Obj);
