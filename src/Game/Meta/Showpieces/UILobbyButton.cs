/*
 * Works out from the saved lobby settings and the wallet what a showpiece's next step takes, and
 * draws it. Cost and state are computed at each read, so LobbyUpgradeControl acts on current
 * values, whereas the drawing changes only when Init is called again.
 */
using System.Globalization;
using static LastLift.Core.MyPlayerSettings;

namespace LastLift.Meta;

/// <summary>Shows how far a showpiece is towards its next level, and what the next step takes.</summary>
public sealed class UILobbyButton : Component
{
    public enum ButtonState
    {
        Free = 0,
        Ads = 1,
        Coin = 2,
        Evolve = 3,
        FreeEvolve = 4,
        WaitOther = 5,
    }

    public required LobbyManager.Item Type { get; init; }
    public required Image ButtonImage { get; init; }
    public required Label Text { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>The marks between the slider's steps.</summary>
    public required Node[] SliderParts { get; init; }

    public required Picture DefaultBtn { get; init; }
    public required Picture EvolveBtn { get; init; }

    /// <summary>Raised after each redraw, for the icon that goes with the state.</summary>
    public Action<ButtonState>? Drawn { get; set; }

    public int _level => LobbySettings.GetLevelLobbyItem(Type);
    public int _subLevel => LobbySettings.GetSubLevelLobbyItem(Type);
    public int _maxLevel => LobbySettings.GetMaxSubLevelLobbyItem(Type);
    /// <summary>
    /// With a StartCost of 100, a step at level 3 costs 300. A StartCost of zero makes the step
    /// free.
    /// </summary>
    public int _upgrateCost => _level * LobbySettings.StartCost;

    public ButtonState _state
    {
        get
        {
            // Tested first, so a showpiece ahead of the lobby's level waits even when its step
            // would be free.
            if (LobbySettings.LobbyLevel < _level)
                return ButtonState.WaitOther;
            if (_upgrateCost == 0)
                return ButtonState.Free;
            // The step that fills the level: with a maximum of 5, this is the one taken at
            // sub-level 4. It is chosen before money is looked at, so a poor player sees Evolve,
            // not Ads.
            if (_subLevel + 1 == _maxLevel)
                return LobbySettings.CountEvolve == 0 ? ButtonState.FreeEvolve : ButtonState.Evolve;
            // Having exactly the price is enough for Coin.
            return Money < _upgrateCost ? ButtonState.Ads : ButtonState.Coin;
        }
    }

    public void Init()
    {
        Slider.Max = _maxLevel;
        Slider.Value = _subLevel;
        for (var i = 0; i < SliderParts.Length; i++)
            SliderParts[i].Active = i < _level;

        // Read once, so that picture, text and Drawn agree.
        var state = _state;
        ButtonImage.Sprite = state is ButtonState.Evolve or ButtonState.FreeEvolve ? EvolveBtn : DefaultBtn;
        Text.Text = state switch
        {
            ButtonState.Coin => _upgrateCost.ToString(CultureInfo.InvariantCulture),
            ButtonState.Evolve or ButtonState.FreeEvolve => LocalizationHelper.Pick("EVOLVE", "РАЗВИТЬ"),
            ButtonState.WaitOther => LocalizationHelper.Pick("LEVEL ", "УРОВЕНЬ ") + _level,
            _ => LocalizationHelper.Pick("FREE", "ДАРОМ"),
        };
        Drawn?.Invoke(state);
    }
}
