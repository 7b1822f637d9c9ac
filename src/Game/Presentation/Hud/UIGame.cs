/*
 * Relays the game's events to the widgets of the HUD: crosshair, danger display, boss bar,
 * floating texts and stage alert. Most calls pass straight through to one widget, while ShowStage
 * also runs a countdown as a routine. OnStarted notes the wallet in _moneyBeforeWin, so that the
 * result counters can later count up from it. A cutscene switches the aim off through
 * DisableOnCutScene, and the state of AimCanvas then tells UIPauseBanner whether the crosshair may
 * come back after a pause.
 */
namespace LastLift.Presentation;

/// <summary>The hub of everything drawn over a level. The rest of the game talks to the HUD only through it.</summary>
public sealed partial class UIGame : Singleton<UIGame>
{
    private const float SecondsBeforeCountdown = 1;
    private const float SecondsPerCount = 0.6f;
    private const float VictimKillFlickSeconds = 1;

    /// <summary>
    /// The wallet amount that the next result count starts from. It is taken when the HUD starts
    /// and replaced by the amount reached when a count ends.
    /// </summary>
    private int _moneyBeforeWin;

    public required Label Money { get; init; }
    public required Animator CrosshairAnimator { get; init; }
    public required BossHpPanel BossHpPanel { get; init; }
    public required FloatingTextSpawner FloatingTextSpawner { get; init; }
    public required Label StageAlert { get; init; }
    public required Animator StageAlertAnim { get; init; }
    public required Label CountDownText { get; init; }
    public required Animator CountDownAnim { get; init; }
    public required Node Rocket { get; init; }
    public required Node AimCross { get; init; }
    public required Node AimCanvas { get; init; }
    public required Danger Danger { get; init; }

    public void ResetMoney() => Money.Text = $"{MyPlayerSettings.Money}";

    public void ShowStage(int stage)
    {
        StageAlert.Text = $"{LocalizationHelper.Pick("STAGE ", "ЭТАП ")}{stage}";
        StageAlertAnim.Fire("NextStage");
        Run(CountDown());
    }

    public void OnZombieHit() => CrosshairAnimator.Fire("Hit");

    public void SpawnFloatingText(Vector3 position, EnumAchievementsKill killType) =>
        FloatingTextSpawner.Spawn(position, killType);

    public void AddDanger(ZombieDanger zombie) => Danger.AddDanger(zombie);

    public void RemoveDanger(ZombieDanger zombie) => Danger.RemoveDanger(zombie);

    public void AddVictimKillDanger() => Danger.StartPaneFlickToTime(VictimKillFlickSeconds);

    public void AddBoss(Zombie boss)
    {
        BossHpPanel.Init(boss);
        // The position is read when the boss dies, not when it is added. Each call adds another
        // handler, so a boss must be added once or its kill would be rewarded repeatedly.
        boss.OnDie += () =>
            GameManager.Required.RewardToKill(EnumAchievementsKill.BossKill, boss.FloatingTextSpawnPosition.Position);
    }

    public void ToggleCrossHair(bool val) => AimCross.Active = val;

    /// <summary>Takes the controls away, so that a cutscene can have the screen.</summary>
    public void DisableOnCutScene()
    {
        // The touch is released before the field is hidden, so that a finger still down does not
        // count as held through the cutscene.
        FixedTouchField.Instance?.OnPointerUp();
        FixedTouchField.Instance?.Hide();
        // AimCanvas matters beyond its own visibility: while it is inactive, UIPauseBanner keeps
        // the crosshair hidden on resuming.
        AimCanvas.Active = AimCross.Active = Rocket.Active = false;
        Danger.OnGameFinish();
    }

    /// <summary>Heard for head hits. This HUD leaves them to the floating texts.</summary>
    public void ShowHeadShot() { }

    /// <summary>
    /// Heard when the level's state changes. This HUD pauses through <see cref="UIPauseBanner"/> instead.
    /// </summary>
    public void Pause() { }

    /// <inheritdoc cref="Pause"/>
    public void Continuation() { }

    protected override void OnStarted()
    {
        _moneyBeforeWin = MyPlayerSettings.Money;
        ResetMoney();
    }

    /// <summary>
    /// Shows 3, 2 and 1 at 0.6 seconds each after a wait of 1 second, so GO comes after 1 + 3 * 0.6
    /// = 2.8 seconds of waiting.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Seconds(SecondsBeforeCountdown);
        for (var count = 3; count > 0; count--)
        {
            ShowCount($"{count}");
            yield return Wait.Seconds(SecondsPerCount);
        }

        ShowCount(LocalizationHelper.Pick("GO", "ВПЕРЁД"));
    }

    /// <summary>
    /// Fires the trigger for every text, so that the animation is asked for again at each count.
    /// </summary>
    private void ShowCount(string text)
    {
        CountDownText.Text = text;
        CountDownAnim.Fire("StartCountDown");
    }
}
