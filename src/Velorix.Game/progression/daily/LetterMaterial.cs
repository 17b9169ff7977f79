namespace Velorix.Game;

/// <summary>Marks the material of the letter pickup whose texture shows the letter.</summary>
public sealed class LetterMaterial : Component
{
    public required Material letterMat;
}
