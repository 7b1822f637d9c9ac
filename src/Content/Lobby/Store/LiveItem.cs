/*
 * Shows a studio's picture inside an image on the page. The model hangs under the player, the
 * player under the rotater and the rotater in the studio, so turning the rotater turns whatever is
 * playing. Show chooses between a firing clip and a turning model, and Clear hides the picture and
 * stops the player.
 */
namespace LastLift.Content;

/// <summary>A live picture of one store item: a gun firing from left to right, or a model that turns.</summary>
public sealed class LiveItem
{
    private const float GunYaw = 108;
    private const float GunSpan = 4.6f;

    private readonly Studio _studio;
    private readonly Image _picture;

    public LiveItem(UiRect parent, Place place)
    {
        _picture = parent.AddImage("Live", null, place);
        // The image comes first because its laid-out size sets the studio's resolution.
        var size = _picture.Rect.Size;
        _studio = parent.Child("Studio").Add(new Studio((int)size.X, (int)size.Y) { Span = GunSpan });
        _picture.Sprite = _studio.Picture;
        Rotater = _studio.Node.Child("Table").Add(new LobbyRotater
        {
            RotateVector = new Vector3(0, 35, 0),
            Enabled = false,
        });
        Rotater.Node.LocalAngles = new Vector3(0, GunYaw, 0);
        Player = Rotater.Node.Add(new PreviewPlayer());
    }

    public PreviewPlayer Player { get; }

    /// <summary>Stands still until it is enabled.</summary>
    public LobbyRotater Rotater { get; }

    /// <summary>
    /// Holds only until the next Show, since Framed sets the span again for each item.
    /// </summary>
    public float Span { set => _studio.Span = value; }

    public void Show(ShopContentCellData entry)
    {
        // The clip wins over the model. An entry with neither returns here and leaves the last
        // item on view.
        if ((entry.VideoClip ?? entry.ModelForFilling) is not { } clip)
            return;

        _picture.Enabled = true;
        Rotater.Enabled = entry.VideoClip is null;
        Rotater.Node.LocalAngles = new Vector3(0, GunYaw, 0);
        Player.Play(() => Framed(clip(), entry.ShopContent.Type));
    }

    public void Clear()
    {
        _picture.Enabled = false;
        Player.Stop();
    }

    private Node Framed(Node model, StoreContentType category)
    {
        _studio.Span = GunSpan;
        if (category == StoreContentType.Gun)
            return model;

        // Centring makes the model turn about its own middle. The span follows the diagonal of its
        // box: 3 by 4 by 0 has a diagonal of 5 and gives 2.2.
        var bounds = model.MeshBounds();
        model.LocalPosition -= bounds.Centre;
        _studio.Span = bounds.Size.Length() * 0.44f;
        return model;
    }
}
