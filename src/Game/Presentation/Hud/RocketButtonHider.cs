namespace LastLift.Presentation;

/// <summary>Keeps the rocket button away until its level.</summary>
public sealed class RocketButtonHider : Behaviour
{
    private bool _wasTold;

    public required LevelsToShowPopup LevelToShowRocketButton { get; init; }
    public bool Showed { get; private set; }

    public void Show(bool show)
    {
        _wasTold = true;
        Node.Active = Showed = show;
    }

    protected override void OnStarted()
    {
        // A button that the tutorial hid before its first frame starts only when the tutorial shows it.
        if (!_wasTold)
            Show(LevelSystem.Instance.CurentLvl + 1 >= LevelToShowRocketButton.Levels[0]);
    }
}
