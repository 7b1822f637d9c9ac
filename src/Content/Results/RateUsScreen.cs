/*
 * Builds the popup that asks for a rating, with five stars, a "later" button, a close button and
 * an optional button to a rating page. Whatever the player presses ends in Answer, which blocks
 * further input, switches on the "Answered" node and starts the delayed call to leave. The
 * returned RateUsPanel holds the level at which to show and the buttons that close it.
 */
using UI.RateUs;

namespace LastLift.Content;

/// <summary>The request for a rating, which follows the score at one level.</summary>
public static class RateUsScreen
{
    private const int Stars = 5;

    /// <param name="leave">Runs when the player has answered or declined.</param>
    public static RateUsPanel AddTo(UiRect parent, Action leave)
    {
        var popup = new Popup(parent, "RateUs", Texts.Get("results.rateTitle"), height: 760);
        var body = popup.Body;

        // The win screen has darkened the scene already.
        popup.Dim.Color = Color.Clear;
        body.AddText(Texts.Get("results.rateNote"), Place.Top(0, -80, 780, 130), TextStyle.Note with { Size = 46 });

        // The state saver sits on a hidden node, so it wakes with the player's answer and not when
        // the popup is built.
        var answered = popup.Root.Child("Answered", Place.Fill).Hidden();
        answered.Add(new RateUsPanelShowedStateSaver());
        var leaving = popup.Root.Add(new DelaySceneEvent { Event = leave, DelayInSeconds = 0.7f });
        // The pointer is shut off first, so that a second press during the 0.7 seconds before
        // leaving cannot answer again.
        void Answer()
        {
            popup.Root.Require<UiGroup>().TakesPointer = false;
            answered.Active = true;
            leaving.RunEvent();
        }

        // The cast gives the addition a delegate type, which two bare method groups lack. Sound
        // and Answer then run from the same star click.
        var rating = popup.Root.Add(new ReactOnStarButtonClick
        {
            StarsPanel = AddStars(body),
            StorePage = Links.Current.StorePage,
            OnStarClick = Answer + (Action)body.AddSpeaker(Sounds.Reward).Play,
        });
        // With no page to send the player to, the store is asked for its own dialog.
        if (Links.Current.StorePage == "")
            rating.OnStarClick += popup.Root.Add(new RateAppWindow()).ShowInAppReview;

        var buttons = body.AddRow("Buttons", Place.Bottom(0, 90, 860, Theme.ButtonHeight));
        var later = buttons.AddButton(
            "Later", Texts.Get("results.rateLater"), Place.Sized(340, Theme.ButtonHeight), Theme.Info);
        if (Links.Current.RateUs != "")
            AddPageButton(buttons).OnClick += Answer;

        // Declining counts as an answer too: both close buttons carry Answer, so they also mark
        // the popup as answered and lead on to leave.
        return popup.Root.Add(new RateUsPanel
        {
            LevelToShow = ResultRules.Current.RateUsLevel,
            CloseButtons = [later.OnClick(Answer), popup.Window.AddCloseButton().OnClick(Answer)],
        });
    }

    /// <summary>
    /// Five stars of 150 with four gaps of 8 take 782 of the 840 available. They start with the
    /// picture that StarsPanel is given as Empty, so the row looks unrated from the outset.
    /// </summary>
    private static StarsPanel AddStars(UiRect body)
    {
        var row = body.AddWell("Sky", Place.Centre(0, 10, 840, 200)).AddRow("Stars", Place.Fill, spacing: 8);
        for (var star = 1; star <= Stars; star++)
        {
            var rect = row.AddImage($"Star{star}", ResultArt.UnlitStar, Place.Sized(150, 150)).Rect;
            rect.Add(new Button());
            rect.Add(new StarButton());
        }

        return row.Add(new StarsPanel { Empty = ResultArt.UnlitStar, Filled = Art.Star });
    }

    /// <summary>
    /// With "later" at 340 and this button at 480, the row of 860 has 40 left for spacing.
    /// </summary>
    private static RateUsButton AddPageButton(UiRect row)
    {
        var button = row.AddButton("Review", Texts.Get("results.ratePage"), Place.Sized(480, Theme.ButtonHeight)).Node;
        button.Add(new RateUsHiderWithCondition());
        return button.Add(new RateUsButton { Address = Links.Current.RateUs });
    }
}
