// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuVideoUnlockCharacter : OnDemandMenu<VideoUnlockCharacterPanelReference>
{
    public void SetUp(int _characterID)
    {
    }
}
