namespace Velorix.Tests;

public class ConsoleLogTests
{
    [Fact]
    public void An_error_reaches_standard_error_in_its_one_line_and_only_an_exception_brings_its_stack()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var working = Directory.CreateDirectory(Path.Combine(data, "StreamingAssets")).FullName;
        File.WriteAllText(Path.Combine(working, "ServerData_tiles.json"), """{"Tiles": [{"Name": "Cut""");

        var said = Sandbox.Get(() =>
        {
            var before = Console.Error;
            using var output = new StringWriter();
            Console.SetError(output);
            try
            {
                ErrorWatch.Excuse = _ => true;
                new ConsoleLog().Open();
                Screen.UseDesktopShape(1600, 900);
                var host = new HeadlessHost();
                using var phone = Launcher.Start(new LaunchOptions { DataDirectory = data, Editor = true, Scene = SceneNames.Editor });
                host.Step(3);
                Log.Error("Not saved: the disk is full");
                Log.Guard(() => throw new InvalidOperationException("A fault of the program's own"));
            }
            finally
            {
                Console.SetError(before);
            }

            return output.ToString();
        });

        // Other tests may write meanwhile; only the entries matter, each a line that starts with its level.
        var entries = said.Split('\n').Aggregate(new List<List<string>>(), (entries, line) =>
        {
            if (line.StartsWith('['))
                entries.Add([line]);
            else if (entries.Count > 0 && line.StartsWith("   at "))
                entries[^1].Add(line);
            return entries;
        });
        Assert.Contains(entries, entry => entry[0].StartsWith("[Warning] ") && entry[0].Contains("ServerData_tiles.json"));
        Assert.Contains(entries, entry => entry[0] == "[Error] Not saved: the disk is full");
        Assert.All(entries.Where(entry => !entry[0].StartsWith("[Exception] ")), entry => Assert.Single(entry));
        Assert.True(entries.Single(entry => entry[0].Contains("A fault of the program's own")).Count > 1);
    }
}
