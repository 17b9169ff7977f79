using System.Runtime.InteropServices;

namespace Velorix.Device;

/// <summary>The phone that the game believes it runs on: one stand-in a service, installed in <see cref="Platform"/>.</summary>
public sealed class VirtualPhone : IDisposable
{
    private const string FolderName = "device";

    private readonly IDisposable preferences;
    private readonly List<BoundedLog> logs = [];
    private readonly ProgramLog programLog;
    private readonly string folder;

    internal VirtualPhone(LaunchOptions options)
    {
        var dataDirectory = Path.GetFullPath(options.DataDirectory);
        preferences = Prefs.Open(dataDirectory);
        programLog = new ProgramLog(dataDirectory);
        folder = Path.Combine(dataDirectory, FolderName);
        Root = Stage.Keep(new Node("Phone"));
        // Without a seed the chance starts from 0, so random failures follow the same sequence in
        // each run. None occur until RandomRate is raised or a fault is forced.
        Faults = new FaultSwitches(options.Seed ?? 0);

        var settings = new DeviceSettings(dataDirectory);
        Analytics = new AnalyticsStandIn(OpenLog("analytics.log"), Faults);
        CrashReports = new CrashReportStandIn(OpenLog("crashes.log"));
        RemoteConfig = new RemoteConfigStandIn(dataDirectory, Faults);
        // Added to the node because it is a component: its OnFrame moves the showing advert's time
        // on.
        Adverts = Root.Add(new AdvertStandIn(Faults));
        Consent = new ConsentStandIn(OpenFile("consent.json"), Faults);
        GameServices = new GameServicesStandIn(OpenFile("game-services.json"), Faults);
        Notifications = new NotificationStandIn(OpenLog("notifications.log"), Faults);
        NativeUtils = Root.Add(new NativeUtilsStandIn(OpenLog("utilities.log")));
        Shell = new ShellStandIn(settings.StorePage, Faults);
        Backend = new BackendStandIn(OpenFile("backend.json"), Faults);

        Describe(Platform.Facts, dataDirectory, options.InHouse);
        Install(settings, options.Link);
        // The overlay is handed this phone, so it is built only once the services exist.
        Root.AddChild(PhoneOverlay.Build(this));
        Root.Add(new LogFlusher(FlushLogs));
        App.Suspending += FlushLogs;
    }

    /// <summary>The node, kept across scenes, that holds whatever the phone shows over the game.</summary>
    public Node Root { get; }

    public FaultSwitches Faults { get; }

    public AnalyticsStandIn Analytics { get; }

    public CrashReportStandIn CrashReports { get; }

    public RemoteConfigStandIn RemoteConfig { get; }

    public AdvertStandIn Adverts { get; }

    public ConsentStandIn Consent { get; }

    public GameServicesStandIn GameServices { get; }

    public NotificationStandIn Notifications { get; }

    public NativeUtilsStandIn NativeUtils { get; }

    public ShellStandIn Shell { get; }

    /// <summary>Answers the backend's routes unless the settings name a real server.</summary>
    public BackendStandIn Backend { get; }

    public void Dispose()
    {
        // Unsubscribed first, or a later suspension would flush a program log that is already
        // disposed.
        App.Suspending -= FlushLogs;
        CrashReports.Dispose();
        FlushLogs();
        preferences.Dispose();
        programLog.Dispose();
    }

    private static void Describe(DeviceFacts facts, string dataDirectory, bool inHouse)
    {
        facts.DataDirectory = dataDirectory;
        facts.Model = "Desktop";
        facts.OperatingSystem = RuntimeInformation.OSDescription;
        facts.Processor = RuntimeInformation.ProcessArchitecture.ToString();
        if (inHouse)
            facts.AppVersion += KRNativeUtilsManager.InHouseSuffix;
    }

    private void Install(DeviceSettings settings, string? link)
    {
        Platform.Analytics = Analytics;
        Platform.CrashReports = CrashReports;
        Platform.RemoteConfig = RemoteConfig;
        Platform.Adverts = Adverts;
        Platform.Consent = Consent;
        Platform.GameServices = GameServices;
        Platform.Notifications = Notifications;
        Platform.NativeUtils = NativeUtils;
        Platform.Shell = Shell;
        Platform.Review = Shell;
        Platform.ProtectedStorage = OpenFile("credentials.json");
        Platform.Backend = settings.Backend ?? new ServerEndpoint(BackendStandIn.Address, Backend);
        Platform.ErrorReports = settings.ErrorReports;
        Platform.LevelServer = settings.LevelServer;
        Platform.Addresses = settings.Addresses;
        Platform.LaunchLink = link;
    }

    private DeviceFile OpenFile(string name) => new(Path.Combine(folder, name));

    /// <summary>
    /// Logs must be opened here to be listed for FlushLogs; one constructed directly would miss the
    /// flush on suspending and on disposal.
    /// </summary>
    private BoundedLog OpenLog(string name)
    {
        var log = new BoundedLog(Path.Combine(folder, name));
        logs.Add(log);
        return log;
    }

    private void FlushLogs()
    {
        logs.ForEach(log => log.Flush());
        programLog.Flush();
    }
}
