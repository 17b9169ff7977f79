/*
 * Runs the real main scene in a sandbox and steps its frames by hand, so that rules for prizes,
 * ranks and the login calendar can be checked together with the screens they open. Play starts the
 * game on a given folder, and using the same folder twice acts as a restart with the same save.
 */
namespace Velorix.Tests;

/// <summary>The rules that reach into the menus, in the real main scene.</summary>
public class RuleMenuScenarios
{
    private static NMenuManager Menus => NMenuManager.Instance;

    /// <summary>
    /// One menu object is pushed once per card, so the number of its entries in the stack is the
    /// number of cards waiting.
    /// </summary>
    private static int CardsStacked => Menus.MenuStack.Count(menu => menu == Menus.menuMysteryCard);

    [Fact]
    public void Prizes_left_when_the_level_event_ends_wait_for_the_main_menu_and_are_paid_once()
    {
        using var folder = new TempFolder();
        Play(folder, host =>
        {
            // Asking for one coin more than the player owns keeps another menu in front, and the
            // event prizes must not be paid while it is there.
            Menus.DisplayNotEnoughCoinsMenu(SaveData.Coins + 1, _hide: true);
            host.Run(2);
            Assert.Equal((0, 0), (SaveData.SuperBoost, CardsStacked));

            Menus.ClearToMainMenu();
            host.Run(2);
            Assert.Equal((3, 3, 3), (SaveData.SuperBoost, SaveData.DeathRocket, CardsStacked));
            Assert.Equal([true, true, true, false, false], LevelEventData.PrizeDataList.Select(prize => prize.PrizeClaimed));
        }, earnStars: true);
        // The second start uses the same folder and earns the stars again. The boosts must stay at
        // 3 and no card may appear, because those prizes are already claimed.
        Play(folder, host =>
        {
            Menus.ClearToMainMenu();
            host.Run(2);
            Assert.Equal((3, 0), (SaveData.SuperBoost, CardsStacked));
        }, earnStars: true);
    }

    [Fact]
    public void Rank_rewards_open_their_screens()
    {
        using var folder = new TempFolder();
        Play(folder, host =>
        {
            Mission.ClaimLevelReward(14);
            Mission.ClaimLevelReward(14);
            host.Run(2);
            Assert.Equal(3, CardsStacked);

            Mission.ClaimLevelReward(8);
            Assert.True(CharacterData.Require(DravCharacterBikeIds.Ninja).IsUnlocked(0));
            Assert.Same(Menus.menuCardCharacterUnlock, Menus.TopMenu);
        });
    }

    [Fact]
    public void The_login_calendar_pays_a_week_of_rewards()
    {
        using var folder = new TempFolder();
        Play(folder, host =>
        {
            var (coins, gems) = (SaveData.Coins, SaveData.Gems);
            var cards = 0;
            for (var day = 0; day < 7; day++)
            {
                DailyTaskManager.Instance.playButtonRewardTransform = Menus.uiCanvasRect;
                DailyLoginCalendar.Claim(Menus.runStartFade);
                host.Run(3);
                cards += CardsStacked;
                // Empties the stack after each day, so that the next count holds only the new
                // day's cards.
                Menus.ClearToMainMenu();
                host.Calendar.Advance(TimeSpan.FromDays(1));
                host.Step();
            }

            Assert.Equal((1, 1, 3), (SaveData.SuperBoost, SaveData.DeathRocket, cards));
            Assert.Equal((coins + 1000, gems + 5, 7), (SaveData.Coins, SaveData.Gems, SaveData.BikeSelected));
        });
    }

    private static void Play(TempFolder folder, Action<HeadlessHost> body, bool earnStars = false) => Sandbox.Run(host =>
    {
        // With nothing configured, the level event is the built-in one, which is long over.
        File.WriteAllText(Path.Combine(folder.Path, RemoteConfigStandIn.FileName), "{}");
        using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder.Path });
        phone.Consent.Answer(true);
        SaveData.CompletedTutorial = SaveData.CompletedOnboarding = SaveData.PlayedBefore = true;
        // Keeps the sign-in question from coming up in front of the menu under test.
        SaveData.GameServicesSignInAvailable = SaveData.GameServicesAskedStatus.DoNotUse;
        if (earnStars)
            LevelEventData.CompleteHalfLevels();
        // The menu manager does not exist in the first frames, hence the null check. The loop ends
        // with the first menu, or after 1000 frames so that a failed start cannot hang the test.
        for (var frame = 0; frame < 1000 && Menus?.TopMenu is null; frame++)
            host.Step();
        body(host);
    });
}
