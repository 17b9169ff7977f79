// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class SettingsView
{
    public static SettingsMenuReference Build() => UnbuiltView.OnDemand(panel => new SettingsMenuReference { panel = panel });
}
