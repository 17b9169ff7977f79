namespace Velorix.Game;

/// <summary>The ways out of the game into other apps.</summary>
public interface ISystemShell
{
    void OpenLink(string url);

    void Share(string path, string subject, string text, string title);
}
