/*
 * Handles the two consumables of a run, the pause button that takes their place, and the return
 * from a pause. A click on a consumable uses one from stock or, with none left, opens its buy
 * window, which pauses the game and takes double taps and the helmet from the rider until it is
 * closed. Buying takes the coins, adds one to the stock and repeats the click, which then uses it.
 * The draw methods only show this state and call the click, buy and close methods.
 */
namespace Velorix.Game;

// Pause, the super boost and the death rocket with their buy windows, and the count-down back into the run.
public sealed partial class REMenuPlay
{
    /// <summary>
    /// BuyLabel spells out the same figure by hand, so the two must change together.
    /// </summary>
    public const int ConsumablePrice = 2500;
    public const string SuperBoostLabel = "Super Boost";
    public const string DeathRocketLabel = "Death Rocket";
    public const string BuyLabel = "Buy 2,500";
    public const string CloseLabel = "Close";

    /// <summary>The distance after which the consumables give way to the pause button.</summary>
    private const int ConsumablesDistance = 20;

    private const float ButtonScaleTime = 0.5f;
    private const float CoinRefreshSeconds = 0.5f;
    private const float CountdownStartScale = 3;
    private const float CountdownShrinkTime = 0.6f;
    /// <summary>
    /// The whole time of one number, shrinking included, so it must not be less than
    /// CountdownShrinkTime: the difference, 0.1 seconds, is waited out.
    /// </summary>
    private const float CountdownStepTime = 0.7f;
    private const float ButtonWidth = 170;
    private const float WindowWidth = 420;
    private const int FreeBoostRider = 6;

    public readonly Powerup superBoostButton = new(SuperBoostLabel);
    public readonly Powerup deathRocketButton = new(DeathRocketLabel);

    public string boostCoinsText = "";
    public string blastCoinsText = "";
    public string boostAmountText = "";
    public string blastAmountText = "";
    public string ResumeCountdownLabel = "";

    public bool buyBoostWindow;
    public bool buyBlastWindow;
    public bool pauseButtonShown;
    public bool ResumeLabel;

    /// <summary>
    /// Factor on the count-down's font size, driven by WaitForPauseResume and read by
    /// DrawCountdown.
    /// </summary>
    private float countdownScale = 1;
    private bool pausedByMessage;

    /// <summary>
    /// While this holds, a boost takes nothing from the stock, can be used with none left, and its
    /// button reads FREE.
    /// </summary>
    private static bool IsBoostFree => GameData.CharacterUsedOnRun == FreeBoostRider || GameData.FreeSuperBoosts;

    public bool BoostWindowsOpen() => buyBoostWindow || buyBlastWindow;

    public void PauseButtonOnClick()
    {
        if (GamePlayer.GamePlayerPlayerState != PlayerState.Dead && Playing)
            Menus.DisplayPauseMenu();
    }

    /// <summary>
    /// Does nothing if the button is already up, so the consumables are sent away once and not at
    /// each call.
    /// </summary>
    public void ShowPause()
    {
        if (pauseButtonShown)
            return;
        pauseButtonShown = true;
        StartRoutine(HidePowerupButtons());
    }

    public void HidePauseButton() => pauseButtonShown = false;

    public void SuperBoostButtonOnClick()
    {
        // A click while a boost is on is dropped before anything is logged or taken from the
        // stock.
        if (GameData.IsSuperBoosting)
            return;
        KRFirebaseManager.Analytics.LogEvent("PlayIconClicks", "SuperBoostButton", "Clicked");
        // With no stock the click becomes an offer to buy, unless the boost is free.
        if (SaveData.SuperBoost <= 0 && !IsBoostFree)
        {
            OpenBuyWindow(ref buyBoostWindow, ref boostCoinsText, ref boostAmountText, SaveData.SuperBoost);
            return;
        }

        AwardManager.Instance.AddProgressToAwards(AwardTypes.UseSuperBoost, 1);
        if (!IsBoostFree)
            SaveData.SuperBoost--;
        GameData.IsSuperBoosting = GameData.SpawnBoostTiles = true;
        // Made after the stock was lowered, so that the text is right when the button is next
        // seen: the last boost leaves 0, which reads BUY.
        superBoostButton.Amount = Stock(SaveData.SuperBoost, IsBoostFree);
        superBoostButton.Shown = false;
    }

    public void DeathRocketButtonOnClick()
    {
        if (GameData.ShouldDeathRocket)
            return;
        KRFirebaseManager.Analytics.LogEvent("PlayIconClicks", "DeathRocketButton", "Clicked");
        // There is no free rocket, so the stock alone decides, and Stock is given false
        // throughout.
        if (SaveData.DeathRocket <= 0)
        {
            OpenBuyWindow(ref buyBlastWindow, ref blastCoinsText, ref blastAmountText, SaveData.DeathRocket);
            return;
        }

        AwardManager.Instance.AddProgressToAwards(AwardTypes.UseBonusBlast, 1);
        SaveData.DeathRocket--;
        GameData.ShouldDeathRocket = true;
        deathRocketButton.Amount = Stock(SaveData.DeathRocket, false);
        deathRocketButton.Shown = false;
    }

    public void BuyBoost()
    {
        if (!TryCharge())
            return;
        // The stock must rise before the click is repeated, or the click would find none and open
        // the window again. If a boost is already on, the repeated click does nothing and the new
        // one stays in stock.
        SaveData.SuperBoost++;
        RefreshBuyTexts();
        SuperBoostButtonOnClick();
    }

    public void BuyBlast()
    {
        if (!TryCharge())
            return;
        // Same order as in BuyBoost: first the stock, then the click that uses it.
        SaveData.DeathRocket++;
        RefreshBuyTexts();
        DeathRocketButtonOnClick();
    }

    public void CloseBoost()
    {
        // The count may have changed while the window was open, so the button's text is made again
        // before the rider is let go.
        superBoostButton.Amount = Stock(SaveData.SuperBoost, IsBoostFree);
        buyBoostWindow = false;
        LetGoOfRider();
    }

    public void CloseBlast()
    {
        deathRocketButton.Amount = Stock(SaveData.DeathRocket, false);
        buyBlastWindow = false;
        LetGoOfRider();
    }

    /// <summary>Counts 3, 2, 1 and lets the run go on.</summary>
    public IEnumerator WaitForPauseResume()
    {
        HidePauseButton();
        ResumeLabel = true;
        foreach (var number in new[] { "3", "2", "1" })
        {
            ResumeCountdownLabel = number;
            GameAudioController.PlayCountdown();
            // The size runs in a straight line from 3 down to 1: at t = 0.5 it is 3 - 2 * 0.5 = 2.
            yield return Tween.Over(CountdownShrinkTime, t => countdownScale = CountdownStartScale + (1 - CountdownStartScale) * t);
            yield return Wait.Seconds(CountdownStepTime - CountdownShrinkTime);
        }

        GameAudioController.PlayCountdownGo();
        ResumeLabel = false;
        if (GameData.DistanceThisRun >= ConsumablesDistance)
            ShowPause();
        else if (!SaveData.CompletedTutorial)
            ShowPowerups();
        // Set only after the last number, so the run stays halted through the whole count of 3 *
        // 0.7 = 2.1 seconds.
        GameData.GameState = GameState.Playing;
        AudioManager.Instance.ResumeAll();
    }

    /// <summary>
    /// Free comes before the count, so a free boost never reads BUY. Otherwise zero or less gives
    /// BUY, and 1200 gives 1,200.
    /// </summary>
    private static string Stock(int count, bool isFree) =>
        isFree ? "FREE" : count <= 0 ? "BUY" : count.ToString("N0", TextCulture.British);

    /// <summary>
    /// Takes the price and returns true, or takes nothing, tells the player and returns false.
    /// Callers need no message of their own. Exactly 2500 coins are enough.
    /// </summary>
    private static bool TryCharge()
    {
        if (SaveData.Coins >= ConsumablePrice)
        {
            SaveData.SubtractCoins(ConsumablePrice);
            return true;
        }

        REMsgBox.Show("Not Enough Coins", $"You need {TextCulture.WholeNumber(ConsumablePrice)} coins for that, and have {TextCulture.WholeNumber(SaveData.Coins)}.");
        return false;
    }

    /// <summary>
    /// Swaps the pause button for the consumables, with their stock texts made anew before they
    /// appear.
    /// </summary>
    private void ShowPowerups()
    {
        HidePauseButton();
        deathRocketButton.Amount = Stock(SaveData.DeathRocket, false);
        superBoostButton.Amount = Stock(SaveData.SuperBoost, IsBoostFree);
        foreach (var button in new[] { deathRocketButton, superBoostButton })
        {
            button.Shown = true;
            // Each pass has its own button variable, so each tween scales its own button. The two
            // grow side by side from 0 to full size.
            StartRoutine(Tween.Over(ButtonScaleTime, t => button.Scale = t));
        }
    }

    private IEnumerator HidePowerupButtons()
    {
        // Starts from the present sizes, so buttons that are still growing do not jump: from 0.6,
        // halfway through, they stand at 0.3.
        var (boostFrom, rocketFrom) = (superBoostButton.Scale, deathRocketButton.Scale);
        yield return Tween.Over(ButtonScaleTime, t =>
        {
            superBoostButton.Scale = boostFrom * (1 - t);
            deathRocketButton.Scale = rocketFrom * (1 - t);
        });
        // Only after the tween, since DrawConsumables skips a button that is not shown and the
        // shrinking would not be seen.
        superBoostButton.Shown = deathRocketButton.Shown = false;
    }

    /// <summary>
    /// The window flag and the texts come by reference, so one method serves both windows.
    /// LetGoOfRider undoes what it does to the game and the rider.
    /// </summary>
    private void OpenBuyWindow(ref bool window, ref string coinsText, ref string amountText, int count)
    {
        GameData.IsPaused = true;
        coinsText = TextCulture.WholeNumber(SaveData.Coins);
        amountText = "You have: " + TextCulture.WholeNumber(count);
        // Must be set before RefreshCoins starts, as that loop ends at once when no window is
        // open.
        window = true;
        GamePlayer.Instance.canDoubleTap = false;
        GameData.CanUseHelmet = false;
        StartRoutine(RefreshCoins());
    }

    private void RefreshBuyTexts()
    {
        boostCoinsText = blastCoinsText = TextCulture.WholeNumber(SaveData.Coins);
        boostAmountText = "You have: " + TextCulture.WholeNumber(SaveData.SuperBoost);
        blastAmountText = "You have: " + TextCulture.WholeNumber(SaveData.DeathRocket);
    }

    /// <summary>
    /// Keeps the coins up to date while a window is open. It needs no stopping: it ends at its next
    /// check, at most about half a second after the window closes.
    /// </summary>
    private IEnumerator RefreshCoins()
    {
        while (BoostWindowsOpen())
        {
            boostCoinsText = blastCoinsText = TextCulture.WholeNumber(SaveData.Coins);
            yield return Wait.Seconds(CoinRefreshSeconds);
        }
    }

    /// <summary>
    /// Sets all three values outright, without regard to what they were before the window opened.
    /// </summary>
    private static void LetGoOfRider()
    {
        GamePlayer.Instance.canDoubleTap = true;
        GameData.CanUseHelmet = true;
        GameData.IsPaused = false;
    }

    private void DrawConsumables(REPlayTestLook look)
    {
        // A button is two lines high: its name, with the stock in the lower half.
        var top = Screen.Height - Margin - look.Go.LineHeight * 2;
        var left = Margin;
        foreach (var (button, onClick) in new[] { (superBoostButton, (Action)SuperBoostButtonOnClick), (deathRocketButton, DeathRocketButtonOnClick) })
        {
            if (button.Shown && button.Scale > 0)
            {
                // The button grows about its middle: at scale 0.5 it is 85 wide and starts 42.5 in
                // from the left of its 170 wide place.
                var (width, height) = (ButtonWidth * button.Scale, look.Go.LineHeight * 2 * button.Scale);
                var area = new Rect(left + (ButtonWidth - width) / 2, top + (look.Go.LineHeight * 2 - height) / 2, width, height);
                // The words grow and shrink with their button, so that they never stand over its edges.
                var (words, amount) = button.Scale < 1
                    ? (look.Go with { FontSize = look.Go.FontSize * button.Scale }, look.Body with { Align = 0.5f, FontSize = look.Body.FontSize * button.Scale })
                    : (look.Go, look.Body with { Align = 0.5f });
                if (Gui.Button(area, button.Label, words))
                    onClick();
                Gui.Label(area with { Y = area.Y + area.Height / 2, Height = area.Height / 2 }, button.Amount, amount);
            }

            // Moves on even past a hidden button, so the rocket keeps its place after the boost
            // has been used.
            left += ButtonWidth + Margin;
        }
    }

    /// <summary>
    /// One window at a time: if both flags were set, the boost would be drawn first and the rocket
    /// only after it closed.
    /// </summary>
    private void DrawBuyWindows(REPlayTestLook look)
    {
        if (buyBoostWindow)
            DrawBuyWindow(look, SuperBoostLabel, boostCoinsText, boostAmountText, BuyBoost, CloseBoost);
        else if (buyBlastWindow)
            DrawBuyWindow(look, DeathRocketLabel, blastCoinsText, blastAmountText, BuyBlast, CloseBlast);
    }

    private static void DrawBuyWindow(REPlayTestLook look, string title, string coins, string amount, Action buy, Action close)
    {
        // Must list the same rows as are drawn below, or the card will not fit them.
        var height = REPlayTestCard.Height(look, look.Title.LineHeight, look.Body.LineHeight, look.Body.LineHeight, Margin, look.Go.LineHeight);
        REPlayTestCard.BeginAboveRider(look, WindowWidth, height);
        Gui.Label(title, look.Title);
        Gui.Label("Your coins: " + coins, look.Body);
        Gui.Label(amount, look.Body);
        Gui.Space(Margin);
        var buys = REPlayTestCard.Choice(look, CloseLabel, BuyLabel, WindowWidth, ButtonWidth, Margin);
        Gui.EndArea();
        // True buys, false closes and null means no click. The action waits for EndArea, because
        // it may open a message box or change the windows.
        if (buys == true)
            buy();
        else if (buys == false)
            close();
    }

    private void DrawCountdown(REPlayTestLook look)
    {
        if (!ResumeLabel)
            return;
        var style = look.Countdown with { FontSize = look.Countdown.FontSize * countdownScale, Align = 0.5f };
        // Taken from the enlarged style and not from the plain one, so that the number is centred
        // by its present size.
        var height = style.LineHeight;
        Gui.Label(new Rect(0, (Screen.Height - height) / 2, Screen.Width, height), ResumeCountdownLabel, style);
    }

    /// <summary>The button of a consumable, with the stock under its name.</summary>
    public sealed class Powerup(string label)
    {
        public string Label { get; } = label;

        public string Amount { get; set; } = "";

        /// <summary>
        /// Drawing needs both this and a Scale above 0; a button just shown appears once its tween
        /// has begun.
        /// </summary>
        public bool Shown { get; set; }

        public float Scale { get; set; } = 1;
    }
}
