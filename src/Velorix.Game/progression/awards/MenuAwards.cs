// PENDING: declared ahead of its implementation.
namespace Velorix.Game;

public sealed class MenuAwards : OnDemandMenu<AwardsMenuReference>
{
    public bool isEndOfLevelFlow;
}
