/*
 * Starts the game's rule managers on a headless host so that tests can run rules against a chosen
 * date, save folder and set of remote events. Play builds everything in a fixed order, steps once
 * and hands the finished game to the test body. The body then moves time with SetClock and reads
 * logged events through CountLogged.
 */
namespace Velorix.Tests;

/// <summary>The rule managers of the main scene on a saved folder and a British clock, without a run or menus.</summary>
internal sealed class RulesGame
{
    private RulesGame(HeadlessHost host, FakeServices services)
    {
        Host = host;
        Analytics = services.Events;
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// This is the very list the fake service writes to, so it grows while the body runs.
    /// </summary>
    public List<string> Analytics { get; }

    /// <summary>Starts the game at a time written day first. Playing again on the same folder is a restart.</summary>
    public static void Play(TempFolder folder, string now, Action<RulesGame> body, string? events = null) => Sandbox.Run(() =>
    {
        var host = new HeadlessHost(DateTime.Parse(now), TimeZoneInfo.FindSystemTimeZoneById("Europe/London"));
        // The save folder is open until the body has returned, which lets a second Play on the
        // same folder read what the first one stored.
        using var prefs = Prefs.Open(folder.Path);
        GameContent.Register();
        // With no events given, the fake has no "Events" value and answers with the built-in
        // default. Start also clears the log, so events from service start-up aren't counted.
        var game = new RulesGame(host, FakeServices.Start(host, events is null ? [] : new() { ["Events"] = events }));

        var catalogues = Stage.Add(new Node("Catalogues"));
        catalogues.Add(new CharacterData());
        catalogues.Add(new BikeData());
        // Portraits reads CharacterData.Instance, so the character data has to be added before it.
        catalogues.Add(Portraits());
        Stage.Add(RuleManagers.Build(new Node("Camera")));
        LevelEventData.Create(true);
        Mission.LoadAll();
        host.Step();
        body(game);
    });

    public static void Play(string now, Action<RulesGame> body, string? events = null)
    {
        using var folder = new TempFolder();
        Play(folder, now, body, events);
    }

    public static void Play(Action<RulesGame> body) => Play("11/03/2026 12:00", body);

    public static void DeleteData()
    {
        Prefs.DeleteAll();
        KRSaveUtility.ResetKRSaveClasses();
    }

    public void SetClock(string now)
    {
        Host.Calendar.Set(DateTime.Parse(now));
        // GameData keeps its last reading of the clock until this flag is set, so moving the
        // calendar alone would leave the old time in use.
        GameData.dateTimeIsDirty = true;
    }

    /// <summary>
    /// Matches a part of the line, so a short text also counts events whose name or parameters
    /// merely contain it.
    /// </summary>
    public int CountLogged(string text) => Analytics.Count(line => line.Contains(text));

    /// <summary>
    /// Gives each character in the data a sprite on a blank 1 by 1 texture, so lookups by character
    /// find an entry without real art.
    /// </summary>
    private static SpriteManager Portraits()
    {
        var sprites = Activator.CreateInstance<SpriteManager>();
        sprites.characterSpriteList =
        [
            .. CharacterData.Instance.characterDataList.Select(rider => new SpriteData
            {
                charID = (DravCharacterBikeIds.Characters)rider.characterId,
                charSprite = new CharSprite(null, new Sprite(new Texture(1, 1))),
            }),
        ];
        return sprites;
    }
}
