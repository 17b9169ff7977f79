namespace Velorix.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on. Only code can switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle kept, bool notify)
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
