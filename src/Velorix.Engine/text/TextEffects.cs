namespace Velorix.Engine;

/// <summary>The outline and the shadow behind a text. Lengths are in ems.</summary>
public readonly record struct TextEffects(
    Color Outline, float OutlineWidth, Color Shadow = default, Vector2 ShadowOffset = default);
