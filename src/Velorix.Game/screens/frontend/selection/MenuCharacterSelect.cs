// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuCharacterSelect : OnDemandMenu<CharacterMenuReference>
{
    public static int modelId;

    public bool shouldLoadPrevItem;

    public void ShowCharacters()
    {
    }

    public void ShowBikes()
    {
    }
}
