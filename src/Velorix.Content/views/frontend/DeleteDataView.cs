// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class DeleteDataView
{
    public static DeleteDataMenuReference Build() => UnbuiltView.OnDemand(panel => new DeleteDataMenuReference { panel = panel });
}
