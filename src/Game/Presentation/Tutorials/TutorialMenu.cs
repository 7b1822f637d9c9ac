/*
 * Runs a guided tour as a chain of delayed calls: ShowTutorial picks an item, StartTutorial resets
 * the step, and DoStep and NextStep then alternate, one click per step. The item is saved as shown
 * only after its last step, so a tour broken off midway can start again from the first.
 */
namespace LastLift.Presentation;

/// <summary>
/// Leads the player through a list of the lobby's buttons with a finger, lifting each above a dimmed screen.
/// </summary>
public sealed class TutorialMenu : Singleton<TutorialMenu>
{
    public const int StepOrder = 1001;

    private const float SecondsBeforeStart = 0.7f;
    private const float SecondsBetweenSteps = 0.5f;

    private Dictionary<TutorialList, TutorialItem> _tutorialsMap = [];
    private TutorialItem? _currentTitorial;
    private int _currentStap;
    private UiLayer? _stepLayer;

    /// <summary>The names are keys of the saved game.</summary>
    public enum TutorialList
    {
        BaseTutorial = 0,
        SlotTutorial = 1,
        BoostTutorial = 2,
    }

    public required UiRect FingerTut { get; init; }
    public required Node Content { get; init; }
    public required IReadOnlyList<TutorialItem> Tutorials { get; init; }

    private IReadOnlyList<Button> Steps => _currentTitorial?.Steps ?? [];

    public void ShowTutorial(TutorialList tutorial)
    {
        // The map is filled in OnStarted; an earlier call, or a type without an item, throws here.
        if (_tutorialsMap[tutorial].WasShow)
            return;

        _currentTitorial = _tutorialsMap[tutorial];
        CallLater(StartTutorial, SecondsBeforeStart);
    }

    protected override void OnStarted()
    {
        // Two items of the same type would throw here.
        _tutorialsMap = Tutorials.ToDictionary(item => item.Type);
        ShowGuide(false);
    }

    private void StartTutorial()
    {
        if (Steps.Count == 0)
            throw new ArgumentNullException(nameof(TutorialItem.Steps));

        ShowGuide(true);
        _currentStap = 0;
        DoStep();
    }

    private void DoStep()
    {
        // Reached after the last click: with three steps, NextStep moves the index from 2 to 3,
        // which equals the count.
        if (_currentStap == Steps.Count)
        {
            ShowGuide(false);
            _currentTitorial?.Complite();
            return;
        }

        var button = Steps[_currentStap].OnClick(NextStep);
        FingerTut.Position = button.Node.Position;
        _stepLayer = button.Node.Add(new UiLayer { Order = StepOrder });
    }

    private void NextStep()
    {
        // The index moves on only after the handler has left the old button, so a second click
        // during the delay cannot skip a step.
        Steps[_currentStap++].Clicked -= NextStep;
        _stepLayer?.Remove();
        CallLater(DoStep, SecondsBetweenSteps);
    }

    private void ShowGuide(bool show) => FingerTut.Active = Content.Active = show;

    public sealed record TutorialItem(TutorialList Type, IReadOnlyList<Button> Steps)
    {
        public bool WasShow => SaveLoadSystem.GetInt($"{Type}", 0) == 1;

        public void Complite() => SaveLoadSystem.SetInt($"{Type}", 1);
    }
}
