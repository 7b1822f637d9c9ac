/*
 * Switches a tab between its active and inactive picture, scale and name gradient, as
 * StoreTabButtons directs.
 */
namespace LastLift.Meta;

/// <summary>One of the store's tabs, with its two looks.</summary>
public sealed class TabButton : Component
{
    public required TabButtonType Type { get; init; }
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Picture ActiveSprite { get; init; }
    public required Picture DisableSprite { get; init; }
    public required Gradient NameGradient { get; init; }
    public Vector3 ActiveScale { get; init; } = new(1.2f, 1.2f, 1);

    public void SetActive(bool active)
    {
        Image.Sprite = active ? ActiveSprite : DisableSprite;
        Node.LocalScale = active ? ActiveScale : Vector3.One;
        NameGradient.Enabled = active;
        // Each activation asks for an interstitial, including the first one at creation and a
        // press on the tab that is already active.
        if (active)
            AdsInitializer.Required.TryShowInterstitial();
    }
}
