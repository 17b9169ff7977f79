namespace Velorix.Content;

/// <summary>
/// The profile of a hill-jump slope: a gently falling top, then a fall that eases out to nothing at the finish line, with humps
/// on it that rise gently and drop away sharply, so that a fast rider leaves them in the air.
/// </summary>
/// <param name="Humps">Each hump's crest (along the slope from its top), its height and the length of its rising face.</param>
internal sealed record HillJumpSlope(
    string Name, float Length, float Drop, float Curve, (float Crest, float Rise, float Width)[] Humps, int Seed)
{
    /// <summary>The length of the gentle stretch at the top, where the rider sets off.</summary>
    public const float TopLength = 16;

    /// <summary>How much the top falls for each unit along it: enough for a rider left alone to roll off it.</summary>
    public const float TopFall = 0.2f;
    private const float FallingShare = 0.55f;

    /// <summary>The height of the ground at a distance along the slope from its top.</summary>
    public float Height(float along)
    {
        var fall = Maths.Progress(TopLength, Length, along);
        var height = Drop * MathF.Pow(1 - fall, Curve) + TopFall * MathF.Max(0, TopLength - along);
        foreach (var (crest, rise, width) in Humps)
        {
            var side = along < crest ? width : width * FallingShare;
            var offset = (along - crest) / side;
            height += rise * MathF.Exp(-offset * offset);
        }

        return height;
    }
}
