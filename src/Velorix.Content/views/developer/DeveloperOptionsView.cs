// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class DeveloperOptionsView
{
    public static DeveloperOptionsReferences Build() => UnbuiltView.OnDemand(panel => new DeveloperOptionsReferences { panel = panel });
}
