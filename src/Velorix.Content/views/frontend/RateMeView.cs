// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class RateMeView
{
    public static MenuRateMe Build() => UnbuiltView.InScene(new MenuRateMe());
}
