/*
 * Builds the special weapon's button and the presenter that runs it. The presenter receives the
 * pictures for rockets and for grenades, the stock count and the advert's offer, and a click goes
 * straight to its Launch. The root is made without a parent here, so the caller has to place it in
 * the HUD.
 */
namespace LastLift.Content;

/// <summary>The HUD's button for the level's rocket or grenade, at the lower left, clear of the gun.</summary>
public sealed record DropButton(UiRect Root, Button Button, DropLauncherPresenter Presenter)
{
    public const string Name = "Rocket";

    private const float Side = 190;

    public static DropButton Build()
    {
        var root = new UiRect("SpecialWeapon", Place.BottomLeft(145, 190, Side, Side));
        var holder = root.Child("Presenter", Place.Fill);
        var button = holder.AddIconButton(Name, Art.Rocket, Place.Fill, Theme.Danger);
        var count = button.Rect.AddTag("", Place.BottomRight(-14, 18, 84, 70), Theme.Deep, "Stock");
        var offer = button.Rect.AddImage("Offer", Art.Rocket, Place.BottomRight(-14, 22, 100, 100));

        // NormalRocket is the count label's parent, so that it covers the whole tag and not just
        // the number.
        var presenter = holder.Add(new DropLauncherPresenter
        {
            CountText = count,
            DropImage = button.Icon,
            RocketSprits = [Art.Rocket, Art.Ad],
            GranadeSprits = [Art.Grenade],
            NormalRocket = count.Node.Parent!,
            AdsRocket = offer,
            Face = button.Node,
            LaunchSound = root.AddSpeaker(Sounds.RocketLaunch),
        });
        // Wired after the presenter is made, because each needs the other: the presenter takes the
        // button's icon and node, and the button calls the presenter.
        button.OnClick(presenter.Launch);
        button.Node.Add(new AdsButtonHider { NeedToSetCapacity = [button.Icon], CheckAdsOnStart = false });
        button.Node.Add(new DropLauncherDisableHelper());
        return new DropButton(root, button, presenter);
    }
}
