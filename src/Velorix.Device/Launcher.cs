namespace Velorix.Device;

/// <summary>Puts the game, its content and the phone together, on whichever host then runs the frames.</summary>
public static class Launcher
{
    /// <summary>Starts the game. Disposing the result writes everything out and frees the data folder.</summary>
    /// <exception cref="StartupException">The data folder cannot be used, or the scene is not one of this program's.</exception>
    public static VirtualPhone Start(LaunchOptions options)
    {
        TextCulture.Apply();
        if (options.Now is { } now)
            SetClock(now);
        if (options.Seed is { } seed)
            Rng.Seed(seed);

        // The editor is a desktop tool: its keys are plain keys, but in a play-test, where the rider is steered as on a phone.
        Input.KeyMeaning = options.Editor ? new PlayTestKeys() : new PhoneKeys();
        if (options.Editor)
        {
            GameConstants.StartEditorBuild();
            REMain.SegmentToTest = options.TestSegment;
        }

        // What is refused is refused before the phone makes the data folder and its files: a refused start writes nothing.
        if (WhyRefused(options) is { } refusal)
            throw new StartupException(refusal);
        if (options.LevelFolder is { } levels)
            UseLevelFolder(levels);

        var phone = new VirtualPhone(options);
        try
        {
            if (options.Editor)
                REMain.SeedWorkingFiles();
            PluginStartup.Run();
            if (options.Scene is { } scene)
                Scenes.Load(scene);
            return phone;
        }
        catch
        {
            phone.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Why the game or the editor would refuse to start so, in one line, or null when it would start: a scene that is not
    /// its own, level files that it cannot ride, a segment to test that the editor will not list. Nothing is written to
    /// find out, so a command line can be refused with it before it starts anything.
    /// </summary>
    public static string? WhyRefused(LaunchOptions options)
    {
        GameContent.Register();
        var program = options.Editor ? "editor" : "game";
        var scenes = Scenes.Names.Where(name => SceneNames.IsEditors(name) == options.Editor).ToList();
        if (options.Scene is { } scene && !scenes.Contains(scene))
            return $"The {program} has no scene \"{scene}\". Its scenes are: {string.Join(", ", scenes)}.";
        if (options.LevelFolder is { } levels && LevelFiles.WhyNotUsable(levels) is { } problem)
            return $"The level files cannot be used: {problem}";
        if (options.Editor && options.TestSegment is { } segment && REMain.WhyNoSegmentToTest(options.DataDirectory, segment) is { } missing)
            return missing;
        return null;
    }

    private static void UseLevelFolder(string folder)
    {
        try
        {
            LevelFiles.UseFolder(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The level files cannot be used: {failure.Message}");
        }
    }

    private static void SetClock(DateTime now)
    {
        if (Clock.Source is ManualClock handStepped)
            handStepped.Set(now);
        else
            Clock.Source = new ShiftedClock(now);
    }
}
