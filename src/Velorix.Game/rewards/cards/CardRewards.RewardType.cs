namespace Velorix.Game;

public sealed partial record CardRewards
{
    /// <summary>The prizes of a mystery card. A head start is a super boost.</summary>
    public enum RewardType
    {
        coins250k,
        coins10k,
        coins5k,
        coins2k,
        coins1k,
        coins500,
        coins400,
        coins300,
        coins200,
        gems5,
        gems2,
        gems1,
        headStart5,
        headStart3,
        headStart1,
        bonusBlast5,
        bonusBlast3,
        bonusBlast1,
        helmets10,
        helmets5,
        helmets3,
        helmets2,
        helmets1,
        characterToken,
    }
}
