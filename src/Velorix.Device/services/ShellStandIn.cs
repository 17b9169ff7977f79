using System.ComponentModel;
using System.Diagnostics;

namespace Velorix.Device;

/// <summary>Links, the store and sharing. There is no review sheet, so the game falls back on the store page.</summary>
public sealed class ShellStandIn : ISystemShell, IReviewSdk
{
    private readonly string storePage;
    private readonly FaultSwitches faults;

    internal ShellStandIn(string storePage, FaultSwitches faults) => (this.storePage, this.faults) = (storePage, faults);

    /// <summary>Raised with the path of a picture that the player asked to share.</summary>
    public event Action<string>? PictureSaved;

    /// <summary>Raised when a link leads nowhere, so that its button does not seem dead.</summary>
    public event Action? LinkRefused;

    /// <summary>The last link that the game asked for, whether or not it was opened.</summary>
    public string? LastLink { get; private set; }

    /// <summary>Hands a checked link to the desktop.</summary>
    public Action<Uri> Opener { get; set; } = OpenOnDesktop;

    /// <summary>The game is the only app on this phone.</summary>
    public bool IsInstalled(string packageId) => packageId == Platform.Facts.PackageId;

    public void OpenLink(string url)
    {
        LastLink = url;
        var target = url.StartsWith(KRNativeManager.StoreLinkPrefix) ? storePage : url;
        if (!Uri.TryCreate(target, UriKind.Absolute, out var link) || !IsWebOrMail(link) || faults.Strikes(Fault.Link))
        {
            Log.Notice($"The link \"{url}\" was not opened.");
            LinkRefused?.Invoke();
            return;
        }

        MainThread.Post(() => Opener(link));
    }

    public void Share(string path, string subject, string text, string title) => MainThread.Post(() =>
    {
        if (!File.Exists(path))
        {
            Log.Warning($"There is no picture to share at {path}.");
            return;
        }

        Log.Notice($"{title} \"{subject}\" \"{text}\" {path}");
        PictureSaved?.Invoke(path);
    });

    public ReviewOperation RequestReviewFlow() => StartReviewStep();

    public ReviewOperation LaunchReviewFlow(ReviewOperation request) => StartReviewStep();

    // The desktop would run or open anything else, a program's path included.
    private static bool IsWebOrMail(Uri link) => link.Scheme is "http" or "https" or "mailto" && link.Host.Length > 0;

    private static void OpenOnDesktop(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The system could not open {link}: {failure.Message}");
        }
    }

    private ReviewOperation StartReviewStep()
    {
        var step = new ReviewOperation();
        MainThread.Post(() => step.Finish(faults.Strikes(Fault.Review) ? FaultSwitches.Reason : null));
        return step;
    }
}
