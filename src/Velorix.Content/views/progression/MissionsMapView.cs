// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class MissionsMapView
{
    public static MissionMapMenuReference Build() => UnbuiltView.OnDemand(panel => new MissionMapMenuReference { panel = panel });
}
