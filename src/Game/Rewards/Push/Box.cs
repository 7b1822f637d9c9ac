/*
 * Init stores the amount and the callback for the other calls, so it has to come first; until then
 * GetReward does nothing. PlayAnimation starts the opening and ShowReward follows on a timer.
 */
namespace LastLift.Rewards;

/// <summary>A box that opens and then shows the amount in it.</summary>
public sealed class Box : Behaviour
{
    private const float OpeningSeconds = 1.25f;

    private Action? _action;

    public required Node Button { get; init; }
    public required Node AdImage { get; init; }
    public required Node ArrowImage { get; init; }
    public required Node GlowLight { get; init; }
    public required Animator Anim { get; init; }
    public required Animator RewardAnim { get; init; }
    public required Label RewardText { get; init; }

    public int Reward { get; private set; }

    public void Init(int reward, Action? action)
    {
        (Reward, _action) = (reward, action);
        RewardText.Text = $"{reward}";
        Anim.Play(Anim.Graph.Start.Name);
    }

    public void PlayAnimation()
    {
        ArrowImage.Active = GlowLight.Active = true;
        Button.Active = false;
        Anim.Fire("Open");
        // The timer counts from the trigger and does not watch the animation, so an opening of
        // another length needs OpeningSeconds changed with it.
        CallLater(ShowReward, OpeningSeconds);
    }

    public void ShowReward() => RewardAnim.Fire("Show");

    public void Ads() => AdImage.Active = true;

    public void GetReward() => _action?.Invoke();
}
