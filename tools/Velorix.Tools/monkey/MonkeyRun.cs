/*
 * Plays one seed as a chain of lives over a single scenario, until the wanted game time is used up
 * or something throws. Each life draws its clock, link, ending and perhaps some damage to the
 * save, then hands a fresh Monkey to the scenario. The game time lived and the closing clock flow
 * back into the next life, while the diary gathers notes across them all.
 */
namespace Velorix.Tools;

/// <summary>One seed of the monkey: a data folder on which the game is started again and again.</summary>
internal sealed class MonkeyRun(int seed)
{
    private const float ShortestLife = 5;
    private const float LongestLife = 720;
    private const float DamagedShare = 0.15f;
    private const int InHouseEvery = 7;
    private const string EventLink = "velorix://open?subwayevent";

    private static readonly Action[] saves = [Saves.Rich, Saves.New, Saves.Wealthy, Saves.InRemoteEvent, Saves.New];

    private readonly Random dice = new(seed);
    /// <summary>
    /// The cast keeps the index in range for a negative seed, where a signed remainder could be
    /// negative.
    /// </summary>
    private readonly Action save = saves[(uint)seed % saves.Length];

    public MonkeyDiary Diary { get; } = new();

    public string SaveName => save.Method.Name;

    /// <summary>The game time played, up to the last start if there is a fault.</summary>
    public float Seconds { get; private set; }

    public int Starts { get; private set; }

    public string? Fault { get; private set; }

    public void Play(float seconds)
    {
        using var scenario = new Scenario { Save = save, SkipsStartUp = false, InHouse = seed % InHouseEvery == 0 };
        try
        {
            while (Seconds < seconds)
                PlayOneLife(scenario, seconds - Seconds);
        }
        catch (Exception failure)
        {
            // A failure ends the whole run, since the loop lies inside the try; it is kept as text
            // and not thrown on.
            Fault = $"FAILED: {failure}";
        }
    }

    private void DamageSave(string folder)
    {
        var damage = dice.Pick(SaveDamage.All);
        var keys = SaveDamage.KeysIn(folder).FindAll(_ => dice.Chance(DamagedShare));
        Diary.Actions.Add($"Damage the save, {damage.Name}: {string.Join(", ", keys)}");
        damage.Apply(folder, keys);
    }

    private void PlayOneLife(Scenario scenario, float secondsLeft)
    {
        Starts++;
        scenario.Seed = dice.Next();
        // A jump starts from the time at which the last life closed; otherwise the clock carries
        // on from there.
        scenario.Now = dice.Chance(0.7f) ? ClockJumps.From(scenario.Now, dice) : scenario.Now;
        scenario.Link = dice.Chance(0.15f) ? EventLink : null;
        scenario.EndsAbruptly = dice.Chance(0.4f);
        // The first start is spared, as no life has yet been played on the folder.
        if (Starts > 1 && dice.Chance(0.2f))
            DamageSave(scenario.DataDirectory);
        Diary.Actions.Add($"Start {Starts} at {scenario.Now}, link {scenario.Link ?? "none"}");

        var length = MathF.Min(dice.Between(ShortestLife, LongestLife), secondsLeft);
        // Only a life that uses up the remaining time ends at home: with 300 s left, a draw of 500
        // is cut to 300 and does, a draw of 200 does not.
        var (diary, lifeSeed, endsAtHome) = (Diary, dice.Next(), length >= secondsLeft);
        var (lived, closedAt) = (0f, scenario.Now);
        scenario.Play(Live);
        Seconds += lived;
        scenario.Now = closedAt;

        void Live(RunningGame game)
        {
            // The results are set only once the monkey has finished, so a life that throws adds
            // nothing to Seconds.
            new Monkey(game, diary, lifeSeed).Play(length, endsAtHome);
            (lived, closedAt) = (Time.RealNow, Clock.Now);
        }
    }
}
