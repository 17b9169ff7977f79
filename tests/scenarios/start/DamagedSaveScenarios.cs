/*
 * Checks that the game can still be played after its stored preferences are spoilt. PlayedSave
 * plays one rich save for the whole class and lists its keys. Each case copies that save, damages
 * the chosen keys in the copy and plays it again, so the cases do not affect each other.
 */
namespace Velorix.Tests;

public class DamagedSaveScenarios(DamagedSaveScenarios.PlayedSave played) : IClassFixture<DamagedSaveScenarios.PlayedSave>
{
    /// <summary>Spoilt, these make the player a new one, who never comes to most of the other values.</summary>
    private static readonly string[] Milestones =
        Array.ConvertAll(["FirstPlay", "CompTut", "CompletedOnboarding"], KRUtility.ScrambleStringFlip);

    public static TheoryData<string> Damages => [.. SaveDamage.All.Select(damage => damage.Name)];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_can_be_played_whatever_its_preferences_hold(string name) =>
        Survives(SaveDamage.All.Single(damage => damage.Name == name), [.. played.Keys.Except(Milestones)]);

    [Fact]
    public void A_rich_player_whose_milestones_are_lost_can_play() => Survives(SaveDamage.All[0], Milestones);

    // All at once, which is cheap; only a failure is narrowed down to the key that causes it.
    private void Survives(SaveDamage damage, string[] keys)
    {
        if (Record.Exception(() => played.PlayWith(damage, keys)) is not { } failure)
            return;
        // Halves the keys until the culprit stands alone: 8, 4, 2, 1. The first half that fails
        // throws and ends the search. If both halves pass, the keys fail only together, and the
        // whole group is named below.
        if (keys.Length > 1)
            Array.ForEach([keys[..(keys.Length / 2)], keys[(keys.Length / 2)..]], half => Survives(damage, half));
        Assert.Fail($"With {damage.Name} in {string.Join(", ", keys)}: {failure}");
    }

    public sealed class PlayedSave : IDisposable
    {
        /// <summary>
        /// Lives as long as the fixture, because its data directory is the source of every copy.
        /// </summary>
        private readonly Scenario original = new() { Save = Saves.Rich };

        public PlayedSave()
        {
            original.Play(game =>
            {
                Saves.MakeEverythingClaimable(rank: 5);
                (SaveData.Magnet, SaveData.DoubleJump, SaveData.ScoreDoubler, SaveData.RocketPowerup, SaveData.Glider) =
                    (1, 1, 1, 1, 1);
                (SaveData.Music, SaveData.Sound, SaveData.UnopenedMysteryCards) = (0.5f, 0.5f, 1);
                PlayARun(game);
            });
            Keys = SaveDamage.KeysIn(original.DataDirectory);
            // A milestone missing from the save would make the split between the two tests
            // meaningless.
            Assert.Subset(Keys.ToHashSet(), Milestones.ToHashSet());
        }

        public List<string> Keys { get; }

        public void PlayWith(SaveDamage damage, string[] keys)
        {
            using var copy = new Scenario();
            foreach (var file in new DirectoryInfo(original.DataDirectory).GetFiles())
                file.CopyTo(Path.Combine(copy.DataDirectory, file.Name));
            // The damage must come after the copying and before the start that reads it.
            damage.Apply(copy.DataDirectory, keys);
            copy.Play(PlayARun);
        }

        public void Dispose() => original.Dispose();

        private static void PlayARun(RunningGame game)
        {
            game.Stepped += new Watchdog(game).Check;
            var monkey = new Monkey(game, new MonkeyDiary(), seed: 1);
            monkey.GoHome();
            // A save that lost its milestones starts as a new player, for whom reaching home is
            // enough.
            if (!SaveData.CompletedOnboarding)
                return;

            game.StartRun();
            game.RideUntil(() => GameData.CoinsCollectedOnRun > 0);
            game.Crash();
            game.Player.WaitUntil(() => game.FrontMenu is not (null or MenuPlay));
            monkey.GoHome();
        }
    }
}
