namespace Velorix.Content;

/// <summary>
/// The profile of a hill-jump slope: a level top, then a fall that eases out to nothing at the finish line, with humps
/// on it that rise gently and drop away sharply, so that a fast rider leaves them in the air.
/// </summary>
/// <param name="Humps">Each hump's crest (along the slope from its top), its height and the length of its rising face.</param>
internal sealed record HillJumpSlope(
    string Name, float Length, float Drop, float Curve, (float Crest, float Rise, float Width)[] Humps, int Seed)
{
    /// <summary>The length of the level stretch at the top, where the rider sets off.</summary>
    public const float LevelTop = 16;
    private const float FallingShare = 0.55f;

    /// <summary>The height of the ground at a distance along the slope from its top.</summary>
    public float Height(float along)
    {
        var fall = Maths.Progress(LevelTop, Length, along);
        var height = Drop * MathF.Pow(1 - fall, Curve);
        foreach (var (crest, rise, width) in Humps)
        {
            var side = along < crest ? width : width * FallingShare;
            var offset = (along - crest) / side;
            height += rise * MathF.Exp(-offset * offset);
        }

        return height;
    }
}
