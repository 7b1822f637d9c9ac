/*
 * Finds the selected store item on start, sets the sound for its type, and shows the variants of
 * that type while hiding the rest. Calling ChooseHelicopter again switches both sound and model,
 * and it needs a LevelSystem instance.
 */
namespace LastLift.Combat;

/// <summary>The rescue helicopter, which shows the model that the player has chosen in the store.</summary>
public sealed class Helicopter : Behaviour
{
    public required ShopContentScriptable Helicopters { get; init; }
    public required HelicopterVariant[] Variants { get; init; }

    public void ChooseHelicopter(HelicopterType type)
    {
        ChangeSound(type);
        foreach (var variant in Variants)
        {
            if (variant.Type.HelicopterType == type)
                variant.Show();
            else
                variant.Hide();
        }
    }

    public void ChangeSound(HelicopterType type)
    {
        if (type == HelicopterType.Ship)
            LevelSystem.Instance.StopHelicopterSound();
        else
            LevelSystem.Instance.SetDefaultHelicopterSound();
    }

    public void OpenDoorsForCutscene()
    {
        foreach (var variant in Variants)
            variant.OpenDoors();
    }

    protected override void OnStarted()
    {
        var items = Helicopters.Data.Select(cell => cell.ShopContent).ToArray();
        // With nothing selected the last default item is taken, and Last throws if there is none.
        var chosen = items.FirstOrDefault(SaveLoadSystem.LoadStoreContentCellSelected)
            ?? items.Last(item => item.IsDefault);
        ChooseHelicopter(chosen.HelicopterType);
    }
}
