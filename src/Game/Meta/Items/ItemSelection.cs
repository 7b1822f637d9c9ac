/*
 * Clears the selected flag of the other items in the same category, then sets it on the given one;
 * other categories are left alone.
 */
namespace LastLift.Meta;

/// <summary>Keeps exactly one item of a kind selected.</summary>
public static class ItemSelection
{
    public static void SelectOnly(ShopContentTypeInformation item)
    {
        foreach (var other in ShopContentTypeInformation.AllOf(item.Type))
        {
            // Equality goes by category and number, so a different instance of the same item is
            // skipped too.
            if (!other.Equals(item) && SaveLoadSystem.LoadStoreContentCellSelected(other))
                SaveLoadSystem.SaveStoreContentCellSelected(other, false);
        }

        SaveLoadSystem.SaveStoreContentCellSelected(item, true);
    }
}
