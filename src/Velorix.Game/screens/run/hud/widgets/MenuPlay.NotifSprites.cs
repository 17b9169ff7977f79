/*
 * Maps a notification type to the sprite drawn beside it.
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>The icons of the drop-down notifications.</summary>
    public sealed class NotifSprites
    {
        public required Sprite missionSprite;
        public required Sprite dailyWordSprite;
        public required Sprite awardSprite;
        public required Sprite treasurehuntSprite;
        public required Sprite pumpkinSprite;
        public required Sprite sheriffBadgeSprite;
        public required Sprite presentSprite;

        /// <summary>
        /// Missions have no case of their own: they and unlisted values fall to the last arm. A new
        /// type therefore shows the mission icon, with no exception, until it is given a case here.
        /// </summary>
        public Sprite GetSprite(NotifSpriteType _type) => _type switch
        {
            NotifSpriteType.DailyWord => dailyWordSprite,
            NotifSpriteType.Award => awardSprite,
            NotifSpriteType.TreasureHunt => treasurehuntSprite,
            NotifSpriteType.Pumpkin => pumpkinSprite,
            NotifSpriteType.Present => presentSprite,
            NotifSpriteType.SheriffBadge => sheriffBadgeSprite,
            _ => missionSprite,
        };
    }
}
