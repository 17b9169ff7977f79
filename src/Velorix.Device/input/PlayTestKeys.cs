namespace Velorix.Device;

/// <summary>The editor's keys: plain keys while it edits, and the phone's gestures while a play-test rides.</summary>
public sealed class PlayTestKeys : IKeyMeaning
{
    private readonly PhoneKeys phone = new();

    public void Interpret()
    {
        if (REMain.IsInTestingMode)
            phone.Interpret();
    }
}
