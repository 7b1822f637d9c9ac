namespace LastLift.Presentation;

/// <summary>Of the popups that ask to open as a scene starts, the one of the highest type goes first.</summary>
public enum PopupType
{
    UsualPopup = 10,
    DailyReward = 11,
    FortuneWheel = 12,
    PushReward = 13,
}
