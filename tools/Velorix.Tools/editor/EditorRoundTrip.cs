using System.Text.RegularExpressions;

namespace Velorix.Tools;

/// <summary>
/// Takes the shipped level files through the editor: seeds a data folder, loads it, shows every segment, draws every
/// inspector once and saves. The saved files must be the shipped ones byte for byte, but for the triangle totals that
/// showing refreshes, and the game's loaders must take them.
/// </summary>
public static partial class EditorRoundTrip
{
    private const string ShippedFolder = "JSON/LevelData/";
    private const string TileFile = "ServerData_tiles";
    private const string SegmentFile = "ServerData_segments";

    /// <summary>What went wrong, and the counts of what was shown and drawn.</summary>
    public static (List<string> Faults, int Segments, int Inspectors) Run()
    {
        var faults = new List<string>();
        var (segments, inspectors) = (0, 0);
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.Run(host =>
        {
            Screen.UseDesktopShape(1600, 900);
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = path, Editor = true, Scene = SceneNames.Editor });
            host.Step(3);
            var editor = REMain.Instance ?? throw new InvalidOperationException("The editor did not start.");
            if (editor.HasUnreadFiles)
                faults.Add("The seeded working files did not load.");

            foreach (var segment in editor.GetMasterSegmentList())
            {
                editor.AddToWorkspace(segment);
                segments++;
            }

            host.Step();
            foreach (var view in ViewsOf(editor))
            {
                editor.UnselectAllObjects();
                editor.SetSelectedHeirarchyObject(view);
                host.Step();
                inspectors++;
            }

            editor.UnselectAllObjects();
            if (!editor.Save(REMain.TempFileName, false, false, false))
                faults.Add($"The editor did not save: {editor.Message}");
            foreach (var name in new[] { TileFile, SegmentFile })
                Compare(name, faults);
            LoadInGame(faults);
        });
        return (faults, segments, inspectors);
    }

    // Every shown segment, then each of its tiles with what lies on it, the rows on an obstacle too.
    private static IEnumerable<REBaseInstance> ViewsOf(REMain editor)
    {
        foreach (var segment in editor.workspaceSegments.ToArray())
        {
            yield return segment;
            foreach (var tile in segment.tiles.ToArray())
            {
                yield return tile;
                foreach (var child in tile.Children.ToArray())
                {
                    yield return child;
                    if (child is REObstacleInstance obstacle)
                    {
                        foreach (var row in obstacle.editorCoinSets.ToArray())
                            yield return row;
                    }
                }
            }
        }
    }

    private static void Compare(string name, List<string> faults)
    {
        var shipped = Assets.Load<TextSource>(ShippedFolder + name)?.Read() ?? "";
        var saved = File.ReadAllText(REMain.WorkingFile(name));
        var (expected, actual) = (WithoutPolyCounts(shipped), WithoutPolyCounts(saved));
        if (expected == actual)
            return;
        var at = Enumerable.Range(0, Math.Min(expected.Length, actual.Length)).FirstOrDefault(i => expected[i] != actual[i]);
        faults.Add($"{name}.json differs from the shipped file near \"{Around(actual, at)}\" (shipped \"{Around(expected, at)}\").");
    }

    private static string WithoutPolyCounts(string text) => PolyCount().Replace(text, "\"MaxPolyCount\":0");

    private static string Around(string text, int at) => text.Substring(Math.Max(0, at - 40), Math.Min(80, text.Length - Math.Max(0, at - 40)));

    // The game reads the working files while a play-test runs. It would play the shipped data in place of a file that
    // does not read, and leave out a record that does not, each with a line in the log: either is a fault here.
    private static void LoadInGame(List<string> faults)
    {
        Stage.Add(new Node("Level loaders")).Add(new KRTileLoader()).Node.Add(new KRSegmentLoader());
        var refused = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.IsFailure)
                refused.Add(entry.Message);
        }

        REMain.IsInTestingMode = true;
        Log.Written += Note;
        try
        {
            if (!KRTileLoader.Load(TileFile) || KRTileLoader.ReadsShippedData)
                faults.Add("The game's tile loader refused the saved tile file.");
            else if (!KRSegmentLoader.Load(SegmentFile) || KRTileLoader.ReadsShippedData)
                faults.Add("The game's segment loader refused the saved segment file.");
            faults.AddRange(refused.Select(line => $"The game's loaders said: {line}"));
        }
        finally
        {
            Log.Written -= Note;
            REMain.IsInTestingMode = false;
        }
    }

    [GeneratedRegex("\"MaxPolyCount\":-?[0-9]+")]
    private static partial Regex PolyCount();
}
