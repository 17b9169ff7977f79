/*
 * Builds the sound tree: a root node with the effect sources and both audio components, and a
 * music node below it with the looping sources. One source carries the main music and is shared by
 * AudioManager and GameAudioController, so a change made through either is heard by both. Clips
 * are fetched by name through Shot and Loop, which search different folders, so the choice between
 * them is part of a sound's address and not just a playing style.
 */
using static Velorix.Content.Sounds;

namespace Velorix.Content;

/// <summary>The main scene's sound: the effects player, the music sources and the clip behind every named sound.</summary>
public static class AudioRig
{
    /// <summary>
    /// Every clip is looked up while the tree is built, so Sounds.Register must have run before.
    /// Looking a clip up does not synthesise it; that waits until it is first played.
    /// </summary>
    public static Node Build()
    {
        var root = new Node("Audio");
        // The looping sources have a node of their own, which keeps them away from the root, where
        // the order of the sources matters.
        var tracks = root.AddChild(new Node("Music"));
        // The filter shares its node with the music, ambience and crowd sources and starts
        // switched off, so the music is clear until something enables it.
        tracks.Add(new LowPassFilter { Enabled = false });

        // It holds the main music from the start, so that the scene has it made before it comes on stage.
        var music = tracks.Add(new SoundSource { Loop = true, Clip = Loop("main-music") });

        // The manager takes the first source of its node for one-shots and the second for pitched sounds.
        root.Add(new SoundSource());
        // Its place as second on the root is what marks it for pitched sounds, so a new source on
        // this node must be added after it.
        root.Add(new SoundSource());
        // Gets the same source object as mainAudioSource below. Giving the two components
        // different sources would let two pieces of main music run side by side.
        root.Add(new AudioManager { camAudioSource = music });
        // The ambience source starts without a clip, unlike the music and crowd sources. Fields
        // that take Variants get one clip for each entry of RideSounds.Variants, numbered from
        // zero: "jump" becomes "jump-0", "jump-1" and so on, so each numbered name has to be
        // registered. Grinds and the two bus engine sets pass Loop as the finder, because their
        // variants lie in the loop folder. The name "main-music" is used here and for the source
        // above, and the two must stay the same.
        root.Add(new GameAudioController
        {
            mainAudioSource = music,
            ambienceAudioSource = tracks.Add(new SoundSource { Loop = true }),
            cheerAudioSource = tracks.Add(new SoundSource { Loop = true, Clip = Loop("crowd") }),

            MoneyChings = [Shot("coin")],
            Jumps = Variants(Shot, "jump"),
            Slides = Variants(Shot, "slide"),
            Lands = Variants(Shot, "land"),
            SkidLands = Variants(Shot, "skid-land"),
            Dodges = Variants(Shot, "dodge"),
            Grinds = Variants(Loop, "grind"),
            BusHits = Variants(Shot, "hit-bus"),
            DefaultHits = Variants(Shot, "hit"),
            SignHits = Variants(Shot, "hit-sign"),
            WoodHits = Variants(Shot, "hit-wood"),
            MaleMegaRamps = Variants(Shot, "cheer-low"),
            FemaleMegaRamps = Variants(Shot, "cheer-high"),
            Springs = Variants(Shot, "spring"),
            BusMovings = Variants(Loop, "bus-moving"),
            BusStationarys = Variants(Loop, "bus-idle"),
            MenuForward = Shot("menu-forward"),
            MenuBack = Shot("menu-back"),
            MenuBongoTry = Shot("bongo"),
            ShopUpgrade = Shot("upgrade"),
            buttonStore = Shot("store"),
            buttonStoreGems = Shot("store-gems"),
            buttonsCollectAward = Shot("collect-award"),
            Countdown = Shot("count-high"),
            CountdownGo = Shot("count-low"),
            ScoreTally = Shot("tally"),
            ScoreTallyEnd = Shot("tally-end"),
            StandardUIClick = Shot("click"),
            UIUnlock = Shot("unlock"),
            BackUIClick = Shot("click-back"),
            HighScore = Shot("high-score"),
            HighScoreSting = Shot("high-score-sting"),
            Star = Shot("star"),
            GameOverTimer = Loop("offer-clock"),
            RideNormal = Loop("ride"),
            RideFreewheel = Loop("freewheel"),
            RidePower = Loop("ride-hard"),
            Flying = Loop("wind"),
            WoodRamp = Loop("wood-ramp"),
            WaterSplash = Shot("splash"),
            MegaRamp = Shot("mega-ramp"),
            GliderOpen = Shot("glider-open"),
            GliderClose = Shot("glider-close"),
            HelicopterRope = Shot("rope"),
            HelmetLost = Shot("helmet-lost"),
            CarSkid = Shot("car-skid"),
            MagnetOn = Shot("magnet-on"),
            MagnetOff = Shot("magnet-off"),
            PowerupPickup = Shot("power-up"),
            PickupLetter = Shot("letter"),
            DeathRocketStart = Shot("rocket-start"),
            HelmetEquip = Shot("helmet-on"),
            DeathRocketHitGround = Shot("rocket-crash"),
            nitroPickup = Shot("nitro-pickup"),
            finishLineWhistle = Shot("finish-whistle"),
            finishLineCheer = Shot("finish-cheer"),
            nitroFull = Shot("nitro-full"),
            nitroActive = Shot("nitro-burn"),
            speedUp = Shot("speed-up"),
            speedDown = Shot("speed-down"),
            racingMusic = Loop("racing-music"),
            matchmakingUserFound = Shot("rival-found"),
            racingCountdownCount = Shot("race-count"),
            racingCountdownGo = Shot("race-go"),
            podiumShowSting = Shot("podium"),
            podiumShowClaps = Shot("podium-claps"),
            approachFinishLine = Shot("finish-near"),
            CardFlip = Shot("card-flip"),
            SpellPoof = Shot("poof"),
            Whoosh = Shot("card-whoosh"),
            FlipPop = Shot("card-pop"),
            helicopterPickup = Shot("helicopter-pickup"),
            deathRocketPickup = Shot("rocket-pickup"),
            prizeWheelSpin = Shot("wheel-spin"),
            prizeWheelPrizeShow = Shot("wheel-prize"),
            prizeWheelFireworks = Shot("fireworks"),
            gemPickup = Shot("gem-arrives"),
            coinPickup = Shot("coin-arrives"),
            applause = Shot("applause"),
            MainMusic = Loop("main-music"),
            lavaMusic = Loop("lava-music"),
            lavaAmbience = Loop("lava"),
            lavaDeath = Shot("lava-death"),
            levelFailed = Shot("level-failed"),
            levelStar1 = Shot("level-star-1"),
            levelStar2 = Shot("level-star-2"),
            levelStar3 = Shot("level-star-3"),
            stuntMaxScore = Shot("stunt-perfect"),
            stuntNotMaxScore = Shot("stunt-done"),
            stuntSwipeFailure = Shot("stunt-miss"),
            stuntSwipeSuccess = Shot("stunt-swipe"),
            claimButton = Shot("claim"),
            missionMapProgress = Shot("map-progress"),
            burstParticles = Shot("burst"),
        });
        // Nothing has been told to play at this point; the sources only hold their clips and loop
        // settings.
        return root;
    }
}
