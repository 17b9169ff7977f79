namespace Velorix.Game;

/// <summary>The pictures of one rider.</summary>
public sealed class SpriteData
{
    public required DravCharacterBikeIds.Characters charID;
    public required CharSprite charSprite;
    public Sprite? bikeSprite;

    /// <summary>Outfit 1 is at index 0.</summary>
    public CharSprite[] charOutfitSprite = [];

    public int? BikeID => CharacterData.GetDataForID((int)charID)?.bikeID;
}
