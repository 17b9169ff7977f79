namespace Velorix.Game;

/// <summary>The ways out of the game into other apps.</summary>
public interface ISystemShell
{
    bool IsInstalled(string packageId);

    void OpenLink(string url);

    void Share(string path, string subject, string text, string title);
}
