// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class MissionsView
{
    public static MissionsMenuReference Build() => UnbuiltView.OnDemand(panel => new MissionsMenuReference { panel = panel });
}
