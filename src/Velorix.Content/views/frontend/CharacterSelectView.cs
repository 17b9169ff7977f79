// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

internal static class CharacterSelectView
{
    public static CharacterMenuReference Build() => UnbuiltView.OnDemand(panel => new CharacterMenuReference { panel = panel });
}
