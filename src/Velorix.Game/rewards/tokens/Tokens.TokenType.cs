/*
 * Names the counters' kinds; OwnerName picks BikeData for the three bike values and CharacterData
 * otherwise.
 */
namespace Velorix.Game;

public abstract partial class Tokens
{
    /// <summary>The nine kinds of token.</summary>
    public enum TokenType
    {
        ERICA,
        BUBBLES,
        COREY,
        ERICA_BIKE,
        BUBBLES_BIKE,
        COREY_BIKE,
        SANTA,
        SKELETON,
        COWBOY,
    }
}
