using System.Globalization;

namespace Velorix.Game;

/// <summary>After a ride: the slope and its best, the distance past the line, the coins taken, which are paid now, and a badge for a new best.</summary>
public sealed class MenuHillJumpComplete : MiniGamePanel
{
    public required Node hitHighscoreHolder;
    public required Button quitButton;
    public required Button playButton;
    public required Label distanceText;

    /// <summary>The slope that was ridden, and its best, which this ride may just have set.</summary>
    public required Label slopeText;
    public required Label coinsCollectedText;
    public required Label helmetText;
    public required Label gemsText;
    public required Label coinsText;

    /// <summary>Whole metres, in thousands as the player's language writes them, and the unit.</summary>
    public const string DistanceFormat = "#,0'm'";

    public static string FormatDistance(float metres) =>
        ((int)MathF.Floor(metres)).ToString(DistanceFormat, CultureInfo.CurrentCulture);

    public override void Show()
    {
        var ride = HillJumpController.Instance;
        distanceText.Text = FormatDistance(ride.FinishProgress);
        slopeText.Text = ride.SlopeAndBest;
        coinsCollectedText.Text = ride.coinsCollectedThisRun.ToString("N0", CultureInfo.CurrentCulture);
        UnpaidEarnings.Owe(Payout.Coins(ride.coinsCollectedThisRun));
        UnpaidEarnings.Pay(PayoutKind.Coins);

        helmetText.Text = SaveData.Helmet.ToString(CultureInfo.InvariantCulture);
        gemsText.Text = SaveData.Gems.ToString("N0", CultureInfo.CurrentCulture);
        coinsText.Text = SaveData.Coins.ToString("N0", CultureInfo.CurrentCulture);
        hitHighscoreHolder.Active = ride.hitHighscore;
        ride.hitHighscore = false;
        panel.Active = true;
    }

    public void PlayOnClick()
    {
        HillJumpMenuManager.Instance.ResetMenus();
        HillJumpController.Instance.ResetGame();
    }

    protected override void OnStart()
    {
        quitButton.Clicked += HillJumpMenuManager.Instance.QuitToMainGame;
        playButton.Clicked += PlayOnClick;
    }
}
