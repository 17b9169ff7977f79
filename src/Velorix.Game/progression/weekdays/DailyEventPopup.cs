/*
 * Picks the event for the current weekday, applies its bonus and shows it with a countdown to
 * midnight. SetupPopup is the heart of it: it runs at scene start, at initialisation and on
 * ResetDay, and swaps the old bonus for the new. Show fills the panel from the event already
 * chosen and does not look at the date again. The animating flag holds back the buttons and the
 * back key while the popup opens or closes.
 */
namespace Velorix.Game;

/// <summary>Presents today's weekday event. Its set-up, when the scene starts, is also what applies the day's bonus.</summary>
public sealed class DailyEventPopup : OnDemandMenu<DailyEventPopupReference>
{
    public DayOfWeek currentEventDay;

    /// <summary>The event whose bonus is applied.</summary>
    private IDailyEvent? dailyEvent;

    private bool animating;

    /// <summary>
    /// Once the rider has been tried, Thursday still shows its event but without the offer and its
    /// ad icon.
    /// </summary>
    private bool OffersTryout => currentEventDay == DayOfWeek.Thursday && !TryoutThursdays.TriedCharacter;

    public override void InitialiseMenu()
    {
        SetupPopup();
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.getItNowButton.Clicked += () =>
        {
            if (!animating)
                dailyEvent?.GetItNow();
        };
    }

    public override void Show(bool _animate)
    {
        // Set before base.Show, so that an animated popup does not appear at full size before it
        // starts to open.
        menuReference.holder.LocalScale = _animate ? Vector3.Zero : Vector3.One;
        menuReference.backgroundImage.Alpha = _animate ? 0 : 1;
        KRFirebaseManager.Analytics.LogPageView("DailyEventPopup");
        base.Show(_animate);
        FillPanel(dailyEvent ?? SetupPopup());
        if (_animate)
            StartRoutine(AnimatedShow());
    }

    public override void OnUpdate()
    {
        if (!IsPanelShowing())
            return;

        var (left, label) = (DailyEventManager.Instance.TimeTillMidnight, menuReference.timeRemaining);
        // The largest unit left picks the format: 5 hours 7 minutes reads 05hrs 07min, and 7
        // minutes 9 seconds reads 07mins 09sec.
        if (left.TotalHours >= 1)
            label.Format($"{(int)left.TotalHours:00}hrs {left.Minutes:00}min");
        else if (left.TotalMinutes >= 1)
            label.Format($"{left.Minutes:00}mins {left.Seconds:00}sec");
        else
            label.Format($"{left.Seconds:00}sec");
    }

    public override void OnBackButtonPressed()
    {
        if (!animating)
            StartExit(AnimatedHide());
    }

    /// <summary>
    /// Needed when the day changes, since an event once chosen is kept until SetupPopup runs again.
    /// </summary>
    public void ResetDay() => SetupPopup();

    public void MakeCharacter(int charID, DayOfWeek day)
    {
        var picture = day switch
        {
            DayOfWeek.Monday => menuReference.manicMondayCharacter,
            DayOfWeek.Thursday => menuReference.tryoutThursdayeCharacter,
            _ => null,
        };
        // On days without a picture nothing is assigned, and the rider is not even looked up.
        picture?.Sprite = CharacterData.GetDataForID(charID)?.CharacterSprite(0);
    }

    protected override void OnStart() => SetupPopup();

    private IDailyEvent SetupPopup()
    {
        // The old bonus must go before the field is overwritten, or repeated set-ups would leave
        // it applied.
        dailyEvent?.RemoveBonus();
        dailyEvent = DailyEventManager.Instance.GetEventForCurrentDay();
        currentEventDay = dailyEvent.Day;
        dailyEvent.InitialSetup();
        // Reads currentEventDay, so it must come after the day is set. The rider goes back on
        // other days, and on Thursday once tried.
        if (!OffersTryout)
            TryoutThursdays.TakeBackRider();
        return dailyEvent;
    }

    private void FillPanel(IDailyEvent today)
    {
        var onOffer = TryoutThursdays.CharacterToUse;
        // A rider who is already selected or unlocked is no offer, so another is picked before the
        // panel is filled. Missing rider data counts as not unlocked.
        if (OffersTryout && (SaveData.CharacterSelected == onOffer || CharacterData.GetDataForID(onOffer)?.IsUnlocked(0) == true))
            TryoutThursdays.GetUnownedCharacter();

        var view = menuReference;
        var isThursday = currentEventDay == DayOfWeek.Thursday;
        view.title.Text = today.Title;
        view.definitionTitle.Text = today.DefinitionTitle;
        view.definition.Text = today.Definition;
        view.getItNowButtonText.Text = today.ButtonText;
        view.getItNowButton.Image?.Sprite = isThursday ? view.adButton : view.normalButton;
        view.adIcon.Active = OffersTryout;
        view.pulseAnimation.Enabled = isThursday;

        var shown = today.IconSet;
        // Switches the other days' icons off as well, since the last event shown may have left its
        // set on.
        foreach (var set in view.Sets)
            set.Active = set == shown;
    }

    private IEnumerator AnimatedShow()
    {
        animating = true;
        yield return PopupMotion.Open(menuReference.backgroundImage, menuReference.holder);
        animating = false;
    }

    private IEnumerator AnimatedHide()
    {
        animating = true;
        yield return PopupMotion.Close(menuReference.backgroundImage, menuReference.holder);
        animating = false;
        // Closed only after the motion has ended, so that the popup is seen to close.
        Menus.CloseMenu(this);
    }
}
