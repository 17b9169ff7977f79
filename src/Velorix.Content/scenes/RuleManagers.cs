/*
 * Builds the node that holds the managers of goals, leaderboards, events and races, with their
 * models, icons and effects already filled in. Build puts the general managers on the root and
 * hangs one child for collection events and one for racing. The camera is passed on through Racing
 * to SpeedLines, which adds a child to it, so a call changes the camera's tree as well as
 * returning a new one.
 */
using static Velorix.Game.PowerUpType;

namespace Velorix.Content;

/// <summary>The main scene's managers of daily goals, leaderboards, live events and the race speed model.</summary>
public static class RuleManagers
{
    /// <summary>
    /// The camera must already exist, since the speed lines are hung under it during this call.
    /// </summary>
    public static Node Build(Node camera)
    {
        var rules = new Node("Rules");
        rules.Add(new DailyTaskManager { letterModel = Model(PickupModels.Letter) });
        rules.Add(new DailyEventManager());
        rules.Add(new FakeLeaderboardManager());
        rules.Add(new WeeklyHuntManager());
        rules.Add(LevelEventPictures());
        rules.AddChild(CollectionEvents());
        rules.AddChild(Racing(camera));
        return rules;
    }

    /// <summary>
    /// Pairs each kind of level goal with its picture. Some names differ on the two sides: the
    /// shield shows Art.Helmet and the score goal Art.Trophy.
    /// </summary>
    private static LevelEventSprites LevelEventPictures() => new()
    {
        airTimeIcon = Art.Air,
        finishRaceIcon = Art.Flag,
        grindTimeIcon = Art.Grind,
        jumpObstaclesIcon = Art.Jump,
        slideObstaclesIcon = Art.Slide,
        changeLanesIcon = Art.LaneChange,
        floorIsLavaIcon = Art.Lava,
        collectCoinsIcon = Art.Coins,
        collectTokensIcon = Art.LevelToken,
        scorePointsIcon = Art.Trophy,
        doubleJumpIcon = Art.DoubleJump,
        shieldIcon = Art.Helmet,
        magnetIcon = Art.Magnet,
        doubleScoreIcon = Art.ScoreDoubler,
    };

    private static Node CollectionEvents()
    {
        var events = new Node("Collection events");
        // The inner calls run first, so the four events are on the node before their manager is.
        // Add returns the component it was given, so the list holds those same instances.
        events.Add(new EventManager
        {
            collectionEvents =
            [
                events.Add(new VazudurozuEvent { tokenModel = Model(PickupModels.EventToken), tokenMenuSprite = Art.EventToken }),
                events.Add(new SkeletonEvent { tokenModel = Pickup(Pumpkin), tokenMenuSprite = Art.HalloweenToken }),
                events.Add(new CowboyEvent { tokenModel = Pickup(SheriffBadge), tokenMenuSprite = Art.CowboyToken }),
                events.Add(new ChristmasEvent { tokenModel = Pickup(ChristmasPresent), tokenMenuSprite = Art.ChristmasToken }),
            ],
        });
        return events;
    }

    private static Node Racing(Node camera)
    {
        var racing = new Node("Racing");
        // A trail is more than its particles: only the particles are hung in the tree, while the
        // manager receives the whole trail.
        var nitroTrail = Effects.BoostTrail("Nitro trail", Palette.Cyan);
        var padTrail = Effects.BoostTrail("Pad trail", Palette.Lime);
        racing.Adopt(nitroTrail.particles);
        racing.Adopt(padTrail.particles);
        // Adopt hangs each effect under the racing node and returns it, so one expression both
        // places and assigns it. The ghosts are passed as references made from catalogue keys,
        // unlike the nitro pickup, whose node is fetched here.
        racing.Add(new RacingModeManager
        {
            nitroPickup = Model(PickupModels.Nitro),
            particleParent = racing,
            shieldParticleEffect = racing.Adopt(Effects.RaceShield()),
            stunParticleEffect = racing.Adopt(Effects.Stun()),
            speedLinesParticleEffect = racing.Adopt(Effects.NitroSpeedLines()),
            nitroGainedParticleEffect = racing.Adopt(Effects.NitroGained()),
            nitroTrailParticleEffect = nitroTrail,
            greenPadParticleEffect = padTrail,
            speedLinesCamera = SpeedLines(camera),
            ghostAmyReference = Ghost(DravCharacterBikeIds.DravGirl),
            ghostMaxReference = Ghost(DravCharacterBikeIds.DravBoy),
            ghostNeonReference = Ghost(DravCharacterBikeIds.Neon),
            ghostRobotReference = Ghost(DravCharacterBikeIds.Robot),
            ghostBikeReference = new AssetReference(CatalogueKeys.GhostBike),
        });
        racing.Add(new RacingGhostManager());
        return racing;
    }

    private static Node SpeedLines(Node camera)
    {
        // Hung under the camera so that the lines move with the view. They start inactive, and the
        // racing manager holds the node through speedLinesCamera.
        var lines = camera.Adopt(Effects.RaceSpeedLines()).Node;
        lines.Active = false;
        return lines;
    }

    private static AssetReference Ghost(int riderId) => new(CatalogueKeys.Ghost(riderId));

    /// <summary>
    /// The type needs an entry in PickupModels.Powerups, so a new event with a power-up token needs
    /// one there first.
    /// </summary>
    private static Node Pickup(PowerUpType type) => Model(PickupModels.Powerups[type]);

    /// <summary>
    /// The models used here are all fetched through this call while the tree is being built, so
    /// each path must lead to a Node asset by then.
    /// </summary>
    private static Node Model(string path) => Assets.Require<Node>(path);
}
