// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class CardCharacterUnlockView
{
    public static MenuCardCharacterUnlock Build() => UnbuiltView.InScene(new MenuCardCharacterUnlock());
}
