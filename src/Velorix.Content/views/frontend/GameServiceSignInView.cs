// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class GameServiceSignInView
{
    public static MenuGameServiceSignIn Build() => UnbuiltView.InScene(new MenuGameServiceSignIn());
}
