using Velorix.Desktop;

namespace Velorix.Tools;

/// <summary>
/// One walk through some of the game's screens. Every subclass is found, and walked, by the tour command and the tests.
/// </summary>
public abstract class Tour
{
    private readonly List<string> faults = [];
    private Action<string>? photograph;

    public static IEnumerable<string> Names => Types.Select(NameOf).Order();

    private static IEnumerable<Type> Types =>
        typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract);

    /// <summary>
    /// Walks a tour and returns the layout faults it saw. Given a folder, it saves a picture of each stop there.
    /// </summary>
    public static List<string> Walk(string name, string? folder = null, PixelSize? size = null)
    {
        var tour = (Tour)Activator.CreateInstance(Types.Single(type => NameOf(type) == name))!;
        using var scenario = tour.CreateScenario();
        scenario.Play(game =>
        {
            using var window = folder is null ? null : new WindowHost(scenario.Editor ? Windows.Editor() : Windows.Phone(size));
            if (window is not null)
                tour.photograph = stop => Photograph(window, Path.Combine(folder!, $"{name}-{stop}.png"));
            tour.Walk(game);
        });
        return tour.faults;
    }

    protected virtual Scenario CreateScenario() => new() { Save = Saves.Returning, Editor = IsEditor };

    /// <summary>Whether the tour walks the level editor, in its own window, in place of the game.</summary>
    protected virtual bool IsEditor => false;

    protected abstract void Walk(RunningGame game);

    /// <summary>Checks the layout of what shows now, and takes its picture.</summary>
    protected void Stop(string name)
    {
        faults.AddRange(LayoutLint.Check().Select(fault => $"{NameOf(GetType())}-{name}: {fault}"));
        photograph?.Invoke(name);
    }

    /// <summary>Adds a fault that the tour saw for itself.</summary>
    protected void NoteFault(string fault) => faults.Add($"{NameOf(GetType())}: {fault}");

    private static string NameOf(Type type) => type.Name[..^nameof(Tour).Length];

    private static void Photograph(WindowHost window, string path)
    {
        Png.Write(path, window.Capture());
        Console.WriteLine(path);
    }
}
