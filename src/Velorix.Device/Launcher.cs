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
        if (options.LevelFolder is { } levels)
            UseLevelFolder(levels);
        GameContent.Register();
        RefuseAnotherProgramsScene(options.Scene, options.Editor);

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

    private static void RefuseAnotherProgramsScene(string? scene, bool editor)
    {
        if (scene is null)
            return;
        var own = Scenes.Names.Where(name => SceneNames.IsEditors(name) == editor).ToList();
        if (!own.Contains(scene))
            throw new StartupException($"The {(editor ? "editor" : "game")} has no scene \"{scene}\". Its scenes are: {string.Join(", ", own)}.");
    }
}
