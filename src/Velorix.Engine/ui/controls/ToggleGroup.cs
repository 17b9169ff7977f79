namespace Velorix.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off. Code always can.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Selected => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => SwitchOffAllBut(null, notify: true);

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        foreach (var toggle in Members.FindAll(member => member != kept && !member.IsDestroyed))
        {
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetQuietly(false);
        }
    }
}
