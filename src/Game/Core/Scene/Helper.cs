namespace Veravi;

/// <summary>A chance roll that is switched off: it always succeeds.</summary>
public static class Helper
{
    public static bool GetChance(float chance) => true;
}
