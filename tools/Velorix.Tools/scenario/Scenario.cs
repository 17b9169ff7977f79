using Velorix.Desktop;

namespace Velorix.Tools;

/// <summary>Plays the whole game without a window, on a data folder of its own. Playing again is a true restart.</summary>
public sealed class Scenario : IDisposable
{
    private readonly TempFolder folder = new();
    private bool hasPlayed;

    /// <summary>Writes the save with which the first start finds the folder; see <see cref="Saves"/>.</summary>
    public Action Save { get; init; } = Saves.New;

    /// <summary>The local time at the next start.</summary>
    public DateTime Now { get; set; } = HeadlessHost.DefaultDate;

    public int Seed { get; set; } = 1;

    public string? Link { get; set; }

    public bool InHouse { get; init; }

    /// <summary>Whether the level editor starts, in its landscape window, in place of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>Whether the consent form is answered before it can show, and the script starts at the first idle menu.</summary>
    public bool SkipsStartUp { get; init; } = true;

    /// <summary>Whether the game is cut off after the script without being told, as by a crash.</summary>
    public bool EndsAbruptly { get; set; }

    public string DataDirectory => folder.Path;

    /// <summary>Plays once from a save, for a scenario that needs nothing else.</summary>
    public static void Play(Action save, Action<RunningGame> script)
    {
        using var scenario = new Scenario { Save = save };
        scenario.Play(script);
    }

    /// <summary>Starts the game, runs the script, and closes the game as a player would.</summary>
    public void Play(Action<RunningGame> script)
    {
        var isFirstStart = !hasPlayed;
        hasPlayed = true;
        Sandbox.Run(() =>
        {
            var host = new HeadlessHost(Now, seed: Seed);
            var options = new LaunchOptions { DataDirectory = DataDirectory, Seed = Seed, Link = Link, InHouse = InHouse };
            if (Editor)
            {
                Screen.UseDesktopShape(Windows.EditorSize.Width, Windows.EditorSize.Height);
                options = options with { Editor = true, Scene = SceneNames.Editor };
            }

            using var phone = Launcher.Start(options);
            if (isFirstStart)
                Save();

            var game = new RunningGame(host, phone);
            if (Editor)
            {
                host.Step(3);
            }
            else if (SkipsStartUp)
            {
                phone.Consent.Answer(true);
                game.WaitForIdleMenu();
            }

            script(game);
            if (!EndsAbruptly)
                App.ShutDown();
        });
    }

    public void Dispose() => folder.Dispose();
}
