namespace LastLift.Meta;

/// <summary>A piece of the guard's armour, which glows when it is new. The key U shows the glow again.</summary>
public sealed class LobbyItemSolderPart : Behaviour
{
    private Routine? _glowing;

    public required Curve Glow { get; init; }
    public required float Duration { get; init; }

    public Material Mat => Node.Require<MeshView>().Material;

    public void SetActive(bool active) => Node.Active = active;

    /// <summary>Takes on the look of the uniform.</summary>
    public void SetPart(Material uniform, bool isUp)
    {
        Mat.Picture = uniform.Picture;
        Mat.Tint = uniform.Tint;
        if (isUp)
            StartGlow();
    }

    protected override void OnFrame()
    {
        if (World.Current.Keys.WentDown('U'))
            StartGlow();
    }

    private void StartGlow()
    {
        _glowing?.Stop();
        _glowing = Run(Shine());
    }

    private IEnumerator<Wait> Shine()
    {
        for (var share = 0f; share <= 1; share += Time.Delta / Duration)
        {
            Mat.Glow = Glow.At(share);
            yield return Wait.EndOfFrame;
        }

        Mat.Glow = 0;
    }
}
