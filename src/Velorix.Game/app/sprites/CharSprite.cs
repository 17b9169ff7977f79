namespace Velorix.Game;

/// <summary>The two pictures of a rider in one outfit.</summary>
public readonly record struct CharSprite(Sprite? fullCharacterSprite, Sprite? portraitCharacterSprite);
