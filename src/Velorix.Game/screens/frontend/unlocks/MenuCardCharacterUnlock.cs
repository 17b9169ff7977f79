// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuCardCharacterUnlock : IMenu
{
    public void SetCharacter(Tokens.TokenType _unlockedCharacterType)
    {
    }

    public void SetCharacter(int _charID, bool _isBike)
    {
    }
}
