namespace LastLift.Meta;

/// <summary>A showpiece of the camp, which looks better with each level.</summary>
public abstract class BaseLobbyItem : Behaviour
{
    public required LobbyManager.Item Type { get; init; }
    public float LevelUpdelay { get; init; } = 0.5f;

    public int CurrentLevel => MyPlayerSettings.LobbySettings.GetLevelLobbyItem(Type);
    public int CurrentSubLevel => MyPlayerSettings.LobbySettings.GetSubLevelLobbyItem(Type);

    public LobbyManager.Item Init()
    {
        Draw(CurrentLevel);
        return Type;
    }

    public void Present(int level) => Show(level);

    protected abstract void InitItem(int level);

    protected abstract void Celebrate(int level);

    /// <summary>Switches on one of some variants, counted from 1; a number beyond either end means that end.</summary>
    protected static void ShowOnly(Node[] variants, int number)
    {
        var shown = variants[Math.Clamp(number, 1, variants.Length) - 1];
        foreach (var variant in variants)
            variant.Active = variant == shown;
    }

    private void Show(int level) => Run(VFXShow(level));

    private IEnumerator<Wait> VFXShow(int level)
    {
        yield return Wait.Seconds(LevelUpdelay);
        Draw(level);
        Celebrate(level);
    }

    private void Draw(int level)
    {
        if (level >= 0)
            InitItem(level);
    }
}
