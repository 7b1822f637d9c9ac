/*
 * Sets both colours of the gradient from one of two pairs. A row refresh chooses by the stored
 * flag, while the claim button passes true directly and so needs no read of the save.
 */
namespace LastLift.Rewards;

/// <summary>Shades a mission's row by whether it has been claimed.</summary>
public sealed class DailyMissionLineBackground : Component
{
    public required Gradient ThisGradient { get; init; }
    public required (Color First, Color Second) GettedGradient { get; init; }
    public required (Color First, Color Second) UsualGradient { get; init; }

    public void Initialize(MissionType type) => SetGettedGradient(SaveLoadSystem.LoadDailyMissionGetted(type));

    public void SetGettedGradient(bool getted) =>
        (ThisGradient.First, ThisGradient.Second) = getted ? GettedGradient : UsualGradient;
}
