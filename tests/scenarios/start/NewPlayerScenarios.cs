/*
 * Plays a new player's way from an empty folder through the tutorial, and checks that it can be
 * finished, broken off and hurried. Newcomer plays the game and yields each stop as it reaches it,
 * so how far a test enumerates decides how far the game gets. Progress is read from those stops
 * and from the logged Onboarding events, and AssertInOrder compares either with an expected
 * sequence.
 */
namespace Velorix.Tests;

public class NewPlayerScenarios
{
    [Fact]
    public void A_finger_alone_leads_from_an_empty_folder_through_every_lesson_to_the_full_game()
    {
        using var scenario = new Scenario { SkipsStartUp = false };
        scenario.Play(game =>
        {
            var stops = new Newcomer(game).Play().ToList();

            AssertInOrder(stops,
                "Consent", nameof(MenuMain), nameof(MenuPlay), nameof(MenuEndOfLevel),
                nameof(MenuPlay), nameof(MenuHighScore), nameof(MenuEndOfLevel), nameof(MenuMissions), nameof(MenuMissionsMap),
                nameof(MenuMain2),
                nameof(MenuPlay), nameof(MenuDailyWord), nameof(MenuEndOfLevel), nameof(MenuMissions), nameof(MenuMissionsMap));
            AssertInOrder(OnboardingSteps(game),
                "CharacterSelected", "HelmetUse", "Level1Over", "Powerups", "Level1Continue",
                "CostumeBought", "Level2Start", "Revived");
            Assert.Equal((3, 1, 2), (SaveData.RunsDone, SaveData.Magnet, SaveData.CharacterCostumeSelected));
            Assert.DoesNotContain(game.Phone.Analytics.Events, logged => logged.name.StartsWith("spend"));
        });
    }

    [Fact]
    public void Closing_the_game_in_the_middle_of_each_step_never_strands_the_player()
    {
        string[] closingPoints =
        [
            nameof(MenuPlay),
            "Nice! Now close the power-ups.",
            "It's yours to keep!",
            "Get back on your bike!",
            nameof(MenuHighScore),
            nameof(MenuDailyWord),
        ];
        // One scenario serves every round, so each play takes up the save that the last one left.
        // The closing points must therefore stay in the order in which a player meets them.
        using var scenario = new Scenario { SkipsStartUp = false };
        foreach (var point in closingPoints)
            scenario.Play(game => Assert.True(new Newcomer(game).Play().Contains(point), $"\"{point}\" was never reached."));

        scenario.Play(game =>
        {
            Assert.Contains(nameof(MenuDailyWord), new Newcomer(game).Play().ToList());
            Assert.Equal((1, true), (SaveData.Magnet, CharacterData.Require(0).IsUnlocked(2)));
        });
    }

    [Fact]
    public void Hammering_every_key_passes_the_tutorials_lessons()
    {
        Gesture[] keys = [Gesture.SwipeLeft, Gesture.SwipeRight, Gesture.SwipeUp, Gesture.SwipeDown, Gesture.DoubleTap];
        Scenario.Play(Saves.New, game =>
        {
            game.Player.TapText("Max");
            game.WaitFor<MenuPlay>();
            // The keys take turns, one a frame: frame 7 gives 7 % 5 = 2, a swipe up. Should 10,000
            // frames not be enough, the loop ends quietly and the checks below have to fail.
            for (var frame = 0; frame < 10_000 && !OnboardingSteps(game).Contains("HelmetUse"); frame++)
                game.Player.Key(keys[frame % keys.Length]);

            game.WaitFor<MenuEndOfLevel>();
            Assert.Contains("Level1Over", OnboardingSteps(game));
        });
    }

    private static List<string> OnboardingSteps(RunningGame game) =>
    [
        .. game.Phone.Analytics.Events
            .Where(logged => logged.name == "Onboarding")
            .Select(logged => logged.parametersArray[0].parameterValueString),
    ];

    private static void AssertInOrder(List<string> seen, params string[] expected)
    {
        var next = 0;
        foreach (var step in expected)
        {
            // The search resumes just after the last match, so a name expected twice must be seen
            // twice, while extra stops in between are allowed. A match at index 4 makes next 5; a
            // miss gives -1 + 1 = 0, which fails the check below.
            next = seen.IndexOf(step, next) + 1;
            Assert.True(next > 0, $"{step} is missing or out of order in: {string.Join(", ", seen)}");
        }
    }
}
