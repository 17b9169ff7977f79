// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class FrameRateView
{
    public static RectNode Build() => Kit.Layer().Hidden();
}
