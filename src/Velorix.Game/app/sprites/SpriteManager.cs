/*
 * Holds shared pictures as fields and serves rider and bike pictures by ID through Instance, which
 * is null until OnCreated has run. The two rider lookups differ only in the selector they pass to
 * Find, which does the search and the fallback. The bike lookup searches the same list itself and
 * has no fallback.
 */
namespace Velorix.Game;

/// <summary>The main scene's catalogue of the pictures that more than one screen shows.</summary>
public sealed class SpriteManager : Component
{
    public required List<SpriteData> characterSpriteList;
    public required Sprite coinSingleSprite;
    public required Sprite pouchCoinsSprite;
    public required Sprite levelStar;
    public required Sprite magnetSprite;
    public required Sprite doubleJumpSprite;
    public required Sprite rocketSprite;
    public required Sprite scoreDoublerSprite;
    public required Sprite gemSingleSprite;
    public required Sprite gemTripleSprite;
    public required Sprite superBoostSprite;
    public required Sprite bonusBlastSprite;
    public required Sprite helmetSprite;
    public required Sprite giftBoxSprite;
    public required Sprite normalButton;

    /// <summary>The face of a button that pays with a video.</summary>
    public required Sprite adButton;
    public required Sprite ericaTokenSprite;
    public required Sprite coreyTokenSprite;
    public required Sprite bubblesTokenSprite;
    public required Sprite ericaBikeTokenSprite;
    public required Sprite coreyBikeTokenSprite;
    public required Sprite bubblesBikeTokenSprite;
    public required Sprite cowboyTokenSprite;
    public required Sprite christmasTokenSprite;
    public required Sprite halloweenTokenSprite;

    public static SpriteManager Instance { get; private set; } = null!;

    public Sprite? GetCharSprite(int _charID, int _costume = 0) =>
        Find(_charID, _costume, pictures => pictures.fullCharacterSprite);

    public Sprite? GetCharPortraitSprite(int _charID, int _costume = 0) =>
        Find(_charID, _costume, pictures => pictures.portraitCharacterSprite);

    /// <summary>
    /// Gives null if no entry has that bike or the first match has no bike picture. An entry
    /// without character data has a null BikeID, which equals no number.
    /// </summary>
    public Sprite? GetBikeSprite(int _bikeID) => characterSpriteList.Find(entry => entry.BikeID == _bikeID)?.bikeSprite;

    protected override void OnCreated() => Instance = this;

    // A missing picture is made up for with that of some other rider, though never the last one's.
    private Sprite? Find(int charID, int costume, Func<CharSprite, Sprite?> kind)
    {
        var entry = characterSpriteList.Find(candidate => (int)candidate.charID == charID);
        // Costume 2 reads index 1. An unknown rider gives null and a costume outside the array
        // gives an empty CharSprite, so both end in the fallback below.
        var pictures = costume == 0 ? entry?.charSprite : entry?.charOutfitSprite.ElementAtOrDefault(costume - 1);
        // The substitute is drawn anew on each call and wears the base outfit, so repeated calls
        // can differ. The result is null if that rider lacks the picture too.
        return kind(pictures ?? default) ?? kind(characterSpriteList[Rng.Range(0, characterSpriteList.Count - 1)].charSprite);
    }
}
