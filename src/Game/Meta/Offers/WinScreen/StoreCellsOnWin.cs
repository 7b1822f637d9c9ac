/*
 * Fills the win screen's row at the start with the first guns in shop order that are neither
 * default nor owned, and hands each cell the money panel's payment method. A purchase plays a
 * sound, is passed on through GunPurchased and ends in the same Select as a click on a cell's
 * select button. Select makes the gun the chosen one, redraws the row and saves progress.
 */
namespace LastLift.Meta;

/// <summary>The win screen's row of guns for sale: the next one or two that the player does not own.</summary>
public sealed class StoreCellsOnWin : Behaviour
{
    private readonly List<StoreCellOnWin> _cells = [];

    public event Action<ShopContentTypeInformation>? GunSpawned;
    public event Action<ShopContentTypeInformation>? GunPurchased;

    public required Func<StoreCellOnWin> Template { get; init; }
    public required MoneyPanel Panel { get; init; }
    public required Speaker AudioSource { get; init; }
    public int LevelToSpawnManyGuns { get; init; } = 5;
    public int GunsCountBeforeLevel { get; init; } = 1;
    public int GunsCountAfterLevel { get; init; } = 2;

    protected override void OnStarted()
    {
        // With the default settings level 4 offers one gun and level 5 two, or fewer when not
        // enough are left.
        var count = LevelSystem.Instance.CurentLvl < LevelToSpawnManyGuns ? GunsCountBeforeLevel : GunsCountAfterLevel;
        var guns = ShopInformation.Required.GunsData.Data
            .Skip(1)
            .Select(entry => entry.ShopContent)
            .Where(gun => !gun.IsDefault && !SaveLoadSystem.LoadStoreContentCellPurchased(gun))
            .Take(count);
        foreach (var gun in guns)
            Offer(gun);
    }

    private void Offer(ShopContentTypeInformation gun)
    {
        SaveLoadSystem.SetWeaponOpen(gun, true);
        var cell = Stage.Spawn(Template(), Node);
        cell.Node.Name = gun.GetTypeString();
        cell.Init(gun, Panel.TryRemoveMoney);
        cell.Purchased += OnPurchased;
        cell.SelectButtonClick += Select;
        _cells.Add(cell);
        // Raised while OnStarted runs, so a listener must have subscribed before then.
        GunSpawned?.Invoke(gun);
    }

    private void OnPurchased(StoreCellOnWin cell)
    {
        AudioSource.Play();
        GunPurchased?.Invoke(cell.TypeInformation);
        Select(cell);
    }

    private void Select(StoreCellOnWin chosen)
    {
        ItemSelection.SelectOnly(chosen.TypeInformation);
        foreach (var cell in _cells)
        {
            if (cell == chosen)
                cell.SetSelected();
            else
                cell.SetNotSelected();
        }

        PlayerProgressLoader.Required.Save(endOfLevel: true);
    }
}
