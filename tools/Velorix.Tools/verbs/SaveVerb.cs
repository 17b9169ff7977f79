using System.CommandLine;

namespace Velorix.Tools;

/// <summary>Writes a returning player's save into a data folder, so that a check of the real program can skip the tutorial.</summary>
internal sealed class SaveVerb : Command
{
    public SaveVerb() : base("save", "Writes the save of a player who is through the tutorial, with consent given.")
    {
        var folder = ToolOptions.Folder("The data folder, which the game then starts on.");
        Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        using var phone = Launcher.Start(new LaunchOptions { DataDirectory = folder, Scene = LaunchOptions.NoScene });
        phone.Consent.Answer(true);
        Saves.Returning();
        App.ShutDown();
    }
}
