namespace UI.RateUs;

/// <summary>One star of a rating: the button and the image on its node.</summary>
public sealed class StarButton : Component
{
    private int _number;

    /// <summary>With the star's place in the row, from 0.</summary>
    public event Action<int>? OnClick;

    public void Construct(int number)
    {
        _number = number;
        Node.Require<Button>().Clicked += RaiseClick;
    }

    public void SetSprite(Picture sprite) => Node.Require<Image>().Sprite = sprite;

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= RaiseClick;

    private void RaiseClick() => OnClick?.Invoke(_number);
}
