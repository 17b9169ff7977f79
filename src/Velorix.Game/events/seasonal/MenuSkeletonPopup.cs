namespace Velorix.Game;

/// <summary>The popup of the Halloween season.</summary>
public sealed class MenuSkeletonPopup() : SeasonalPopup("Collect PUMPKINS to unlock Mr Bones and Pumpking!")
{
    protected override Tokens Counter => SkeletonToken.Instance;

    protected override Season Season => GameData.Halloween;
}
