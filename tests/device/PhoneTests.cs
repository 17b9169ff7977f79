using System.Globalization;
namespace Velorix.Tests;

public class PhoneTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheMainSceneIsReachedWhetherEveryServiceWorksOrFails(float failureRate)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.Run(host =>
        {
            using var phone = Launcher.Start(new LaunchOptions { DataDirectory = path });
            phone.Faults.RandomRate = failureRate;
            phone.Consent.Answer(agreed: true);

            for (var frame = 0; frame < 600 && Scenes.Current != SceneNames.Main; frame++)
                host.Step();

            Assert.Equal((SceneNames.Main, failureRate == 0), (Scenes.Current, KRFirebaseManager.RemoteConfig.HasFetched));
            if (failureRate == 0)
                return;
            ErrorWatch.Expect("Could not resolve all");
            ErrorWatch.Expect(FaultSwitches.Reason);
        });
    }

    [Fact]
    public void OnlyWebAndMailLinksWithAnAddressLeaveTheGame() => TestPhone.Run((host, phone) =>
    {
        var opened = new List<string>();
        phone.Shell.Opener = link => opened.Add(link.AbsoluteUri);
        string[] good = ["https://example.org/terms", "mailto:help@example.org?subject=Hi%20there"];

        foreach (var link in (string[])["", "/bin/sh", "file:///etc/passwd", "ssh://example.org", "mailto:?subject=Hi", .. good])
            Platform.OpenLink(link);
        KRNativeManager.OpenStoreToRate();
        host.Step();

        Assert.Equal(good, opened);
        Assert.Null(Platform.ErrorReports);
        Assert.Same(phone.Backend, Platform.Backend?.Transport);
    });

    [Fact]
    public void DamagedFilesAreSetAsideAndNeverStopTheStart()
    {
        using var folder = new TempFolder();
        var device = Directory.CreateDirectory(Path.Combine(folder.Path, "device")).FullName;
        string[] names = ["../settings.json", "consent.json", "game-services.json", "backend.json", "credentials.json"];
        foreach (var name in names)
            File.WriteAllText(Path.Combine(device, name), "{\"cut\": \"o");

        TestPhone.Run(folder.Path, (host, _) =>
        {
            TessalManager.Instance.Create();
            host.Step(2);
            Assert.NotEmpty(SaveData.TessalAccessToken);
        });

        Assert.Equal(4, Directory.GetFiles(device, "*.unreadable-1").Length);
    }

    [Fact]
    public void EachDamagedFileIsSetAsideUnderANameOfItsOwnAndTheLatestAreKept()
    {
        using var folder = new TempFolder();
        var device = Directory.CreateDirectory(Path.Combine(folder.Path, "device")).FullName;
        var consent = Path.Combine(device, "consent.json");
        var damaged = Enumerable.Range(1, SetAside.MostKept + 2).Select(start => $"DAMAGED {start}").ToList();
        foreach (var text in damaged)
        {
            File.WriteAllText(consent, text);
            TestPhone.Run(folder.Path, (host, _) => host.Step());
        }

        var kept = Directory.GetFiles(device, "consent.json.unreadable-*")
            .OrderBy(path => int.Parse(path[(path.LastIndexOf('-') + 1)..], CultureInfo.InvariantCulture))
            .Select(File.ReadAllText);
        Assert.Equal(damaged.TakeLast(SetAside.MostKept), kept);
    }

    [Fact]
    public void ValuesOfTheWrongTypeAreNamedOnceAndIgnored()
    {
        using var folder = new TempFolder();
        var device = Directory.CreateDirectory(Path.Combine(folder.Path, "device")).FullName;
        File.WriteAllText(Path.Combine(folder.Path, "settings.json"), """{"store_url": ["x"], "error_report_token": {"a": 1}}""");
        File.WriteAllText(Path.Combine(device, "consent.json"), """{"answer": [1], "asked": "1"}""");

        Sandbox.Run(host =>
        {
            var warnings = new List<string>();
            Log.Written += entry => warnings.Add(entry.Level == LogLevel.Warning ? entry.Message : "");
            using var phone = TestPhone.Start(folder.Path);
            host.Step(2);
            var named = warnings.Where(line => line.Contains("is not a text")).ToList();
            Assert.Equal(3, named.Count);
            Assert.All(["\"store_url\"", "\"error_report_token\"", "\"answer\""], key => Assert.Single(named, line => line.Contains(key)));
        });
    }

    // As a FIFO each would hold the start until something wrote to it; this one offers a file, which must not be taken. A
    // folder in a file's place is no absent file either. A folder as the save refuses the start, which the store's tests show.
    [Theory]
    [InlineData("remote-config.json", "a FIFO")]
    [InlineData("settings.json", "a FIFO")]
    [InlineData("prefs.json", "a FIFO")]
    [InlineData("device/consent.json", "a FIFO")]
    [InlineData("device/credentials.json", "a FIFO")]
    [InlineData("remote-config.json", "a folder")]
    [InlineData("settings.json", "a folder")]
    [InlineData("device/consent.json", "a folder")]
    [InlineData("device/credentials.json", "a folder")]
    public void ASpecialFileInTheDataFolderIsPassedOverWithOneLineAndNeverOpened(string name, string kind)
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        var path = Path.Combine(data, name);
        using var fifo = kind == "a FIFO" ? new OfferedFifo(path) : null;
        if (fifo is null)
            Directory.CreateDirectory(path);
        Sandbox.Run(host =>
        {
            var named = new List<string>();
            Log.Written += entry => named.AddRange(entry.Message.Contains(Path.GetFileName(name)) ? [entry.Message] : []);
            using var phone = TestPhone.Start(data);
            KRFirebaseManager.Create(KRRemoteConfigData.Instance);
            host.Step(5);
            Assert.Contains($"is {kind}, not a regular file", Assert.Single(named));
        });
        Assert.False(fifo is { WasOpened: true });
    }

    [Fact]
    public void ATokenThatAnOlderSaveLeftInTheClearIsProtectedAtTheNextStart()
    {
        using var folder = new TempFolder();
        TestPhone.Run(folder.Path, (_, _) => Prefs.SetString("TessalAccessToken", "secret"));
        TestPhone.Run(folder.Path, (_, _) =>
            Assert.Equal((false, "secret"), (Prefs.Has("TessalAccessToken"), Platform.ProtectedStorage.Read("TessalAccessToken"))));
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(folder.Path, "prefs.json")));
    }

    [Fact]
    public void TheLocalLogsStayBounded()
    {
        using var folder = new TempFolder();
        TestPhone.Run(folder.Path, (_, phone) =>
        {
            for (var i = 0; i < 3000; i++)
                phone.Analytics.LogEvent(new string('x', 1000), []);
        });

        var written = new DirectoryInfo(folder.Path).GetFiles("analytics.*", SearchOption.AllDirectories)
            .Sum(file => file.Length);
        Assert.InRange(written, 1, 600_000);
    }

    [Fact]
    public void AnUnknownSceneOrOneOfTheOtherProgramsIsRefusedAndLeavesTheFolderFree()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        (bool Editor, string Scene, string Allowed)[] refused =
        [
            (false, "Nowhere", SceneNames.Main),
            (false, "", SceneNames.Main),
            (false, SceneNames.Editor, SceneNames.DownhillRacing),
            (false, SceneNames.EditorGameplay, SceneNames.Preloader),
            (true, SceneNames.Main, SceneNames.EditorGameplay),
            (true, SceneNames.Preloader, SceneNames.Editor),
        ];
        foreach (var (editor, scene, allowed) in refused)
        {
            Sandbox.Run(() =>
            {
                var options = new LaunchOptions { DataDirectory = path, Editor = editor, Scene = scene };
                var message = Assert.Throws<StartupException>(() => Launcher.Start(options)).Message;
                Assert.Contains(allowed, message);
                Assert.DoesNotContain('\n', message);
            });
        }

        TestPhone.Run(path, (_, _) => Assert.False(KRNativeUtilsManager.IsInHouseDevBuild()));
    }
}
