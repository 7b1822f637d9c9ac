using System.Globalization;

namespace LastLift.Combat;

/// <summary>
/// The button of the level's special weapon: it shows the stock, or the offer of one more when there is none.
/// </summary>
public sealed class DropLauncherPresenter : Singleton<DropLauncherPresenter>
{
    /// <summary>Raised after every press, whatever came of it.</summary>
    public event Action? LaunchEvent;

    public required Label CountText { get; init; }
    public required Image DropImage { get; init; }

    /// <summary>The rocket, then its look as an offer.</summary>
    public required IReadOnlyList<Picture> RocketSprits { get; init; }

    public required IReadOnlyList<Picture> GranadeSprits { get; init; }
    public required Node NormalRocket { get; init; }

    /// <summary>Shows the weapon that the advertisement earns.</summary>
    public required Image AdsRocket { get; init; }

    /// <summary>Hidden in a level that has no special weapon.</summary>
    public required Node Face { get; init; }

    /// <summary>Must not lie under this node, which goes as the last rocket does.</summary>
    public required Speaker LaunchSound { get; init; }

    public Action? OnStartAds { get; set; }
    public Action? OnEndAds { get; set; }

    public void Launch()
    {
        DropLauncher.Required.Launch();
        LaunchEvent?.Invoke();
        if (DropLauncher.Required.Stock <= 0)
            Node.Active = false;
    }

    protected override void OnStarted()
    {
        var launcher = DropLauncher.Required;
        var drop = LevelSystem.Instance!.CurentLevel.DropType;
        if (drop == Level.Drop.None)
            Face.Active = false;
        else
            Show(launcher.Stock, drop);

        launcher.DropWasUseEvent += Show;
        launcher.StartAds += () => OnStartAds?.Invoke();
        launcher.EndAds += EndOffer;
        launcher.RocketAudioSource = LaunchSound;
    }

    private void Show(int currentValue, Level.Drop dropType)
    {
        var inStock = currentValue > 0;
        var weapon = dropType == Level.Drop.Granade ? GranadeSprits[0] : RocketSprits[0];
        DropImage.Sprite = inStock ? weapon : RocketSprits[1];
        CountText.Text = inStock ? currentValue.ToString(CultureInfo.InvariantCulture) : "";
        NormalRocket.Active = inStock;
        AdsRocket.Node.Active = !inStock;
        AdsRocket.Sprite = weapon;
    }

    // Reported whatever the answer: the readers count the rocket offers taken up, not the rockets that came of them.
    private void EndOffer()
    {
        OnEndAds?.Invoke();
        Node.Active = false;
        if (LevelSystem.Instance!.CurentLevel.DropType == Level.Drop.Rocket)
            GameAnalTool.BuyRocketToLvl();
    }
}
