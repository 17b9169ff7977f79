using System.Diagnostics;

namespace Velorix.Tools;

/// <summary>A returning player's session in the real window, measured from the start of the process.</summary>
/// <remarks>It uses no sandbox, so that the game is compiled and loaded just as it is for a player.</remarks>
internal sealed partial class Bench : IDisposable
{
    private const float TypicalFrameGoal = 10;
    private const float SixtyASecond = 16.7f;
    private const float LongestFrameGoal = 33;
    private const float UpdateGoal = 0.5f;
    private const int BytesGoal = 1023;
    private const int MegabytesGoal = 300;
    private const double BytesPerMegabyte = 1 << 20;

    private const string Subway = "Subway";
    private const string Snow = "Snow";

    /// <summary>A level in the subway that runs under and over the streets, to its finish line.</summary>
    private const int SubwayLevel = 11;

    /// <summary>The part of the endless run that is ridden under snow.</summary>
    private const float SnowShare = 1 / 3f;

    private const float LongestLevel = 150;
    private const float PastTheFinish = 0.45f;

    private static readonly string[] Districts =
        [nameof(enCellSubTheme.City), nameof(enCellSubTheme.Park), nameof(enCellSubTheme.SkatePark), Subway, Snow];

    private readonly TempFolder folder = new();
    private readonly BenchHost host = new();
    private readonly RunningGame game;
    private readonly int seed;

    public Bench(int seed, PixelSize size)
    {
        this.seed = seed;
        ErrorWatch.Begin();
        GameWarmUp.Start();
        game = new RunningGame(host, Launcher.Start(new LaunchOptions { DataDirectory = folder.Path }));
        Saves.Returning();
        SaveData.SkateParkUnlocked = true;
        game.Phone.Consent.Answer(true);
        host.Window = new WindowHost(Windows.Phone(size));
    }

    public Figures Figures { get; } = new();

    /// <summary>The frames behind the figures, under the name of what was being played.</summary>
    public List<(string Stretch, List<FrameCost> Costs)> Frames { get; } = [];

    private static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;

    public void StartUp()
    {
        using var process = Process.GetCurrentProcess();
        var started = process.StartTime.ToUniversalTime();
        var firstFrame = TimeSpan.Zero;
        Measure("start-up", () => host.InRealTime(() =>
        {
            game.Player.WaitUntil(() => Scenes.Current == SceneNames.Preloader);
            firstFrame = DateTime.UtcNow - started;
            game.Player.WaitUntil(() => game.FrontMenu is MenuMain2, limit: 60);
        }));

        var waits = MenuMain2.LoadingTime * 1000;
        Figures.Add("first_frame_ms", Math.Round(firstFrame.TotalMilliseconds), atMost: 1000);
        Figures.Add("startup_waits_ms", waits);
        Figures.Add("startup_ms", Math.Round((DateTime.UtcNow - started).TotalMilliseconds), atMost: waits + 1500);
    }

    /// <summary>
    /// The first rides of the session, so that the first use of every model and sound falls within them: a level in the
    /// subway, and an endless run through the other districts whose streets are under snow for its last part.
    /// </summary>
    public void Run(float seconds)
    {
        game.WaitForIdleMenu();
        Rng.Seed(seed);
        var met = new SortedSet<string>();
        var memory = 0.0;
        void Note()
        {
            met.Add(GameData.CurrentSubTheme switch
            {
                enCellSubTheme.Default => nameof(enCellSubTheme.City),
                enCellSubTheme.Rirove => Subway,
                var district => district.ToString(),
            });
            if (SnowMaterialEnabler.Instance is { SnowActive: true })
                met.Add(Snow);
            memory = Math.Max(memory, ResidentMegabytes);
        }

        Measure("subway start", () => game.StartLevel(SubwayLevel));
        var subway = Measure("subway", () => RideLevel(Note));
        LeaveLevel();

        var start = Measure("run start", () => game.StartRun());
        var snowed = SnowMaterialEnabler.Instance is { SnowActive: true };
        List<FrameCost> frames =
        [
            .. subway,
            .. Measure("run", () => Ride(seconds * (1 - SnowShare), Note)),
            .. Measure("snow", () =>
            {
                SnowMaterialEnabler.Instance!.SetActive(true);
                Ride(seconds * SnowShare, Note);
            }),
        ];
        SnowMaterialEnabler.Instance!.SetActive(snowed);

        Figures.Add("districts", string.Join(',', met), expected: string.Join(',', Districts.Order()));
        Figures.Add("run_start_frame_ms_max", start.Max(frame => frame.Total));
        Figures.Add("frames", frames.Count);
        runFrameMedian = Percentile(frames, 50);
        runLoad = TypicalLoad(frames);
        Figures.Add("frame_ms_median", runFrameMedian, atMost: TypicalFrameGoal);
        Figures.Add("frame_ms_p99", Percentile(frames, 99), atMost: SixtyASecond);
        Figures.Add("frame_ms_max", frames.Max(frame => frame.Total), atMost: LongestFrameGoal);
        Figures.Add("frame_processor_ms_mean", frames.Average(frame => frame.Processor));
        AddUpkeep("", frames);
        Figures.Add("triangles_max", frames.Max(frame => frame.Drawn.Triangles), atMost: 45_000);
        Figures.Add("draws_max", frames.Max(frame => frame.Drawn.Draws), atMost: 250);
        Figures.Add("rss_mb", Math.Round(memory), atMost: MegabytesGoal);
    }

    /// <summary>Rides on in real time for the game's own check of the frame rate, and ends the run.</summary>
    public void CheckQuality()
    {
        const float Seconds = 10;
        QualityManager.Instance.StartChecks(_force: true);
        host.InRealTime(() => Ride(Seconds));
        QualityManager.Instance.EndChecksAndApplySettings();
        Figures.Add("quality", $"{SaveData.Quality}", expected: $"{SaveData.QualitySetting.Good}");

        // Whatever the verdict, the rest is measured with the full picture.
        SaveData.Quality = SaveData.QualitySetting.Good;
        QualityManager.Instance.UpdateQualitySetting();
        (Screen.Multisampling, Screen.RenderScale) = (true, 1);
    }

    public void Dispose()
    {
        host.Window?.Dispose();
        game.Phone.Dispose();
        folder.Dispose();
    }

    // What every mode is held to beside its frame times: the game's own work in a frame, and the garbage it leaves.
    private void AddUpkeep(string prefix, List<FrameCost> frames)
    {
        Figures.Add($"{prefix}update_ms_mean", frames.Average(frame => frame.Update), atMost: UpdateGoal);
        Figures.Add($"{prefix}alloc_bytes_per_frame", Math.Round(frames.Average(frame => frame.Bytes)), atMost: BytesGoal);
    }

    private static float Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Total).Order().ElementAt((frames.Count - 1) * percent / 100);

    private List<FrameCost> Measure(string stretch, Action script)
    {
        var costs = host.Measure(script);
        Frames.Add((stretch, costs));
        return costs;
    }

    private void RideLevel(Action eachSecond)
    {
        var bot = new RiderBot(LevelRides.GoalsFor(LevelEventMode.Instance.Objective));
        var frames = 0;
        game.Stepped += bot.Think;
        game.Player.WaitUntil(
            () =>
            {
                if (++frames % App.TargetFrameRate == 0)
                    eachSecond();
                return GamePlayer.IsOnCell(enCellType.LevelEventEnd) && GamePlayer.Instance.playerTimer >= PastTheFinish;
            },
            LongestLevel,
            "the finish of the level");
        game.Stepped -= bot.Think;
        if (RideSession.HasCrashed)
            throw new DriverException($"The bot crashed in the subway on {RideSession.Place}.");
    }

    // As the level's own screen leaves it for the main menu, once its tally is done.
    private void LeaveLevel()
    {
        game.WaitForLevelResult();
        GameModeManager.Instance.SwitchModes(GameMode.Base);
        game.Player.WaitUntil(() => !GameModeManager.IsSwitchingModes && GameModeManager.CurrentModeType == GameMode.Base);
        game.Menus.ClearToMainMenu();
        game.WaitForIdleMenu();
    }

    private void Ride(float seconds, Action? eachSecond = null)
    {
        var bot = new RiderBot(RideGoals.Collect);
        game.Stepped += bot.Think;
        for (var second = 0; second < seconds; second++)
        {
            game.Player.Wait(1);
            if (RideSession.HasCrashed)
                throw new DriverException($"The bot crashed after {second} s on {RideSession.Place}.");
            eachSecond?.Invoke();
        }

        game.Stepped -= bot.Think;
    }
}
