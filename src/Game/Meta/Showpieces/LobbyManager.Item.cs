namespace LastLift.Meta;

public sealed partial class LobbyManager
{
    /// <summary>The lobby's upgradable showpieces. The names are part of the saved game.</summary>
    public enum Item
    {
        Vehicle = 0,
        Base = 1,
        Soldier = 2,
    }
}
