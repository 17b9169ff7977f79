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

        Assert.Equal(4, Directory.GetFiles(device, "*.unreadable").Length);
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
    public void AnUnknownSceneIsRefusedAndLeavesTheFolderFree()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.Run(() =>
        {
            Assert.Throws<StartupException>(() => Launcher.Start(new LaunchOptions { DataDirectory = path, Scene = "Nowhere" }));
        });

        TestPhone.Run(path, (_, _) => Assert.False(KRNativeUtilsManager.IsInHouseDevBuild()));
    }
}
