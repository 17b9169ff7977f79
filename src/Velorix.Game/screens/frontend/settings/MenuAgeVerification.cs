/*
 * Lets the player step through birth years with two buttons, and stores the resulting age when one
 * is confirmed. Select is the one place that changes the choice and redraws: it shows the year
 * between its two neighbours, and swaps okButton for invalidOkButton while nothing is chosen.
 * LeftOf and RightOf are inverses, so a step one way is undone by a step the other way.
 */
namespace Velorix.Game;

/// <summary>Asks for the year of birth, for the consent rules. It is not on the menu stack, and nothing shows it yet.</summary>
public sealed class MenuAgeVerification : Component
{
    private const int OldestYear = 1900;
    private const int FirstYearToTheRight = 1999;
    private const int FirstYearToTheLeft = 2000;

    public required Node mainPanel;
    public required Button okButton;
    public required Node invalidOkButton;
    public required Button leftButton;
    public required Button rightButton;
    public required Button privacyButton;
    public required Label currentYearText;
    public required Label leftYearText;
    public required Label rightYearText;

    private int? yearSelected;

    private static int ThisYear => GameData.DateTimeNow.Year;

    public void Show()
    {
        Select(null);
        KRFirebaseManager.Analytics.LogPageView("MenuAgeVerification");
        mainPanel.Active = true;
    }

    public void Hide() => mainPanel.Active = false;

    protected override void OnStart()
    {
        okButton.Clicked += OkOnClick;
        leftButton.Clicked += MoveLeftOnClick;
        rightButton.Clicked += MoveRightOnClick;
        privacyButton.Clicked += PrivacyClick;
    }

    // The years form a ring, in which "no choice" lies between 2000 and 1999.
    private static int? LeftOf(int? year) => year switch
    {
        null => FirstYearToTheLeft,
        FirstYearToTheRight => null,
        _ => year >= ThisYear ? OldestYear : year + 1,
    };

    /// <summary>
    /// From no choice the steps go 1999, 1998 and so on to 1900, then to this year and down to
    /// 2000, and back to no choice.
    /// </summary>
    private static int? RightOf(int? year) => year switch
    {
        null => FirstYearToTheRight,
        FirstYearToTheLeft => null,
        OldestYear => ThisYear,
        _ => year - 1,
    };

    private static string TextOf(int? year) => year?.ToString() ?? "----";

    private static void PrivacyClick() => Platform.OpenLink(Platform.Addresses.PrivacyPolicy);

    private void MoveLeftOnClick() => Select(LeftOf(yearSelected));

    private void MoveRightOnClick() => Select(RightOf(yearSelected));

    private void Select(int? year)
    {
        yearSelected = year;
        currentYearText.Text = TextOf(year);
        leftYearText.Text = TextOf(LeftOf(year));
        rightYearText.Text = TextOf(RightOf(year));
        okButton.Node.Active = year is not null;
        invalidOkButton.Active = year is null;
    }

    private void OkOnClick()
    {
        if (yearSelected is not { } year)
            return;

        AgeVerification.HasSelectedAge = true;
        // Whole years only, as no month or day is asked: 2016 chosen in 2030 gives 14.
        AgeVerification.SelectedAge = ThisYear - year;
        // Read after the age is stored. An underage player has the consent form marked as shown
        // and personalised ads turned off.
        if (AgeVerification.IsUnderage)
        {
            GDPRConsent.ShownGDPRConsentForm = true;
            GDPRConsent.ShowPersonalisedAds = false;
            KRFirebaseManager.Analytics.LogEvent("GDPR", "UnderAgeOfConsent", "UnderAgeOfConsent");
            KRFirebaseManager.Analytics.SetGDPRConsent();
        }

        Hide();
    }
}
