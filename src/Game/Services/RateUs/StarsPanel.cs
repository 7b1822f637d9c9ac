/*
 * Numbers the star buttons among the node's children when it starts and listens to each; a click
 * repaints the whole row and then tells the listeners the rating.
 */
namespace UI.RateUs;

/// <summary>A row of stars, its node's children, that fill up to the one clicked.</summary>
public sealed class StarsPanel : Behaviour
{
    private readonly List<StarButton> _starButtons = [];

    /// <summary>With the number of stars given.</summary>
    public event Action<int>? OnStarButtonClick;

    public required Picture Empty { get; init; }
    public required Picture Filled { get; init; }

    protected override void OnStarted()
    {
        foreach (var child in Node.Children)
        {
            if (child.Get<StarButton>() is not { } star)
            {
                Log.Error("Set star button script on childs");
                continue;
            }

            // The count before the star is added is its place, so a child skipped above leaves no
            // gap in the numbers.
            star.Construct(_starButtons.Count);
            star.OnClick += FillUpTo;
            _starButtons.Add(star);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var star in _starButtons)
            star.OnClick -= FillUpTo;
    }

    private void FillUpTo(int number)
    {
        // In a row of five, a click on number 2 fills 0 to 2, empties 3 and 4, and reports 3.
        for (var i = 0; i < _starButtons.Count; i++)
            _starButtons[i].SetSprite(i <= number ? Filled : Empty);
        OnStarButtonClick?.Invoke(number + 1);
    }
}
