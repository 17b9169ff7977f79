namespace Velorix.Game;

// Building and removing the rider, its bike and all that it carries.
public sealed partial class GamePlayer
{
    private const int FirstRider = 0;
    private const int FirstBike = 0;
    private const int SecondStarterRider = 3;
    private const float FirstZ = -5.8f;

    private static readonly Vector3 startPosition = new(0, 0.02f, FirstZ);
    private static readonly Vector3 racingStartPosition = new(0, 0.02f, -11.973f);
    private static readonly Vector3 trailOffset = new(0, 0.05f, 0);
    private static readonly Vector3 outOfSight = new(-10000);

    /// <summary>Whether the models exist; for a run, with everything that they carry.</summary>
    public bool createdPlayerModels;

    private bool createdMenuPlayer;

    /// <summary>Counts the requests for models, so that one which was overtaken while it loaded can be dropped.</summary>
    private int modelRequest;

    private Node? playerBikeObject;
    private Node? playerGliderObject;
    private Node? playerDeathRocket;
    private Node? playerPowerupRocket;
    private SoundSource? playerDeathRocketAudio;
    private SoundSource? playerPowerupRocketAudio;
    private Node? playerShadow;
    private Vector3 shadowScale;
    private Node? hillSpeedParticlesObject;

    /// <summary>Where a new rider is put.</summary>
    public static Vector3 StartPosition => InRacingMode ? racingStartPosition : startPosition;

    /// <summary>The rider model's root.</summary>
    public Node? playerTransform { get; private set; }

    /// <summary>The part of the rider model that its tricks swing away from the root.</summary>
    public Node? playerNullObject { get; private set; }

    public PlayerAnimation? playerAnim { get; private set; }

    public HelmetController? helmetController { get; private set; }

    public JetpackController? jetpackController { get; private set; }

    /// <summary>For the steps of a run, none of which is taken before the models exist.</summary>
    internal Node Rider => playerTransform ?? throw new InvalidOperationException("There is no rider model.");

    /// <inheritdoc cref="Rider"/>
    internal PlayerAnimation Animation => playerAnim ?? throw new InvalidOperationException("The rider is not set up for a run.");

    internal static bool SelectionIsUnchanged =>
        SaveData.CharacterSelected == GameData.CharacterUsedOnRun &&
        SaveData.CharacterCostumeSelected == GameData.CharacterCostumeUsedOnRun &&
        SaveData.BikeSelected == GameData.BikeUsedOnRun &&
        GameData.CurrentBikeCostume == GameData.BikeCostumeUsedOnRun;

    /// <summary>Loads the selected rider and bike, and for a run the glider. A menu's models that still fit are kept.</summary>
    public void CreateCharacterModel(bool _fromMenu, Action? _onCreatedPlayer)
    {
        createdPlayerModels = false;
        if (!_fromMenu)
            RunScreens.Current?.DestroyMenuCharacter();
        if (playerTransform.Exists() && playerBikeObject.Exists() && _fromMenu && createdMenuPlayer && SelectionIsUnchanged)
        {
            createdPlayerModels = true;
            return;
        }

        DestroyCharacterModel();
        createdMenuPlayer = _fromMenu;
        LoadModel(SelectedRider().CharacterReference(SaveData.CharacterCostumeSelected), rider =>
        {
            AdoptRider(rider, _fromMenu);
            LoadBike(_fromMenu, _onCreatedPlayer);
        });
    }

    /// <summary>Removes the models and lets go of their assets.</summary>
    public void DestroyCharacterModel() => DestroyModels(releaseAssets: true);

    /// <summary>Removes the rider at the end of a run; its assets stay loaded.</summary>
    public void CleanupPlayerObjects()
    {
        jetpackController?.Cleanup();
        DestroyModels(releaseAssets: false);
        playerShadow?.Destroy();
        playerShadow = null;
        boostHelicopter.DisableHelicopter();
        EndSlowMotion();

        // A crash ends the ride loop by itself; a finish line does not.
        GameAudioController.Instance?.ResetSounds();
    }

    public void MuteRocket(bool _mute, bool _isPowerup)
    {
        var engine = _isPowerup ? playerPowerupRocketAudio : playerDeathRocketAudio;
        if (engine.Exists())
            engine.Enabled = !_mute;
    }

    internal static void RecordSelections()
    {
        GameData.CharacterUsedOnRun = SaveData.CharacterSelected;
        GameData.CharacterCostumeUsedOnRun = SaveData.CharacterCostumeSelected;
        GameData.BikeUsedOnRun = SaveData.BikeSelected;
        GameData.BikeCostumeUsedOnRun = GameData.CurrentBikeCostume;
    }

    internal static CharacterData.Data SelectedRider()
    {
        if (CharacterData.GetDataForID(SaveData.CharacterSelected) is { } selected)
            return selected;

        var fallback = CharacterData.Instance.characterDataList[0].IsUnlocked(0) ? FirstRider : SecondStarterRider;
        SaveData.CharacterSelected = fallback;
        SaveData.CharacterCostumeSelected = 0;
        return CharacterData.Require(fallback);
    }

    internal static BikeData.Data SelectedBike() => BikeData.GetDataForID(SaveData.BikeSelected) ?? BikeData.Require(FirstBike);

    /// <summary>Replaces a saved rider, costume or bike that does not exist, so that no screen has to allow for one.</summary>
    internal static void RepairSelection()
    {
        var costumes = SelectedRider().CharacterCostumes;
        if (SaveData.CharacterCostumeSelected >= costumes)
            SaveData.CharacterCostumeSelected = 0;
        SaveData.BikeSelected = SelectedBike().bikeId;
    }

    private void LoadModel(AssetReference reference, Action<Node> onLoaded)
    {
        var request = modelRequest;
        AssetReferenceManager.Instance.CreateAsset(reference, model =>
        {
            if (request == modelRequest && this.Exists())
                onLoaded(model);
            else
                AssetReferenceManager.Instance.DestroyAsset(model, false);
        });
    }

    // The menu's rider stands where the main menu's camera looks, in every mode; a race's grid lies further back, and
    // only a run starts there.
    private void AdoptRider(Node rider, bool fromMenu)
    {
        rider.Active = false;
        rider.Position = fromMenu ? startPosition : StartPosition;
        playerTransform = rider;
        playerNullObject = rider.Require<AnimationReferenceHolder>().mainAnimationObject;
    }

    private void LoadBike(bool fromMenu, Action? onCreated) => LoadModel(SelectedBike().BikeReference, bike =>
    {
        playerBikeObject = bike;
        AttachBike();
        if (fromMenu)
        {
            ShowRider();
            onCreated?.Invoke();
            createdPlayerModels = true;
            return;
        }

        LoadModel(SelectedBike().GlideReference, glider =>
        {
            playerGliderObject = Carry(glider);
            ShowRider();
            onCreated?.Invoke();
        });
    });

    private void ShowRider()
    {
        Rider.Active = true;
        Rider.Get<HelmetControllerFootballer>()?.HideOptionalItem();
        RecordSelections();
    }

    // The bike hangs under the rider's first child, which carries it through the tricks.
    private void AttachBike()
    {
        if (playerBikeObject.Exists())
            Rider.Children[0].AddChild(playerBikeObject).SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void LeaveBikeBehind() => playerBikeObject?.SetParent(null);

    /// <summary>Puts a model on the rider, hidden until it is used.</summary>
    private Node Carry(Node model)
    {
        model.Active = false;
        Rider.AddChild(model).LocalPosition = Vector3.Zero;
        return model;
    }

    private Node CarryNew(string path) => Carry(Assets.Require<Node>(path).Clone());

    private void OnCreatedPlayer()
    {
        if (playerBikeObject is not { } bike || playerGliderObject is not { } glider)
            return;

        playerDeathRocket = CarryNew(RiderAssets.DeathRocket);
        playerPowerupRocket = CarryNew(RiderAssets.PowerupRocket);
        playerDeathRocketAudio = playerDeathRocket.Get<SoundSource>();
        playerPowerupRocketAudio = playerPowerupRocket.Get<SoundSource>();
        MuteRocket(AudioManager.soundEffectsMuted, _isPowerup: false);
        MuteRocket(AudioManager.soundEffectsMuted, _isPowerup: true);

        playerAnim = new PlayerAnimation(Rider, bike, glider, playerPowerupRocket, playerDeathRocket, grindSparkParticles);
        AnimationSpeed.AddBelow(Rider);
        Rider.Children[0].Add(new RiderLean());
        Rider.Children[0].AddChild(trailEmmiter.Node).SetLocalPose(trailOffset, Quaternion.Identity, Vector3.One);
        hillSpeedParticlesObject = Carry(hillSpeedParticlesModel.Clone());
        CreateShadow();
        SetUpGear();

        CameraManager.Instance.SetGameplayCamera();
        RunScreens.Current?.StartLeaderboardRun();
        createdPlayerModels = true;
    }

    private void CreateShadow()
    {
        playerShadow?.Destroy();
        playerShadow = shadowModel.Spawn();
        playerShadow.Position = outOfSight;
        shadowScale = playerShadow.LocalScale;
    }

    private void ShowShadow(bool shown) => playerShadow?.Active = shown;

    private void SetUpGear()
    {
        helmetController = Rider.Get<HelmetController>();
        helmetController?.Setup(
            Assets.Require<Node>(RiderAssets.Helmet),
            Assets.Require<Node>(RiderAssets.MagnetHelmet),
            Assets.Require<Node>(RiderAssets.SuperMagnetHelmet));
        jetpackController = Rider.Get<JetpackController>();
        jetpackController?.Setup();
        playerPowerups.Start(helmetController, jetpackController);
    }

    private void DestroyModels(bool releaseAssets)
    {
        modelRequest++;
        createdPlayerModels = false;
        RacingModeManager.Instance.ResetAllParticles();
        trailEmmiter.Clear();
        trailEmmiter.Node.SetParent(Node);

        AssetReferenceManager.Instance.DestroyAsset(playerGliderObject, releaseAssets);
        AssetReferenceManager.Instance.DestroyAsset(playerBikeObject, releaseAssets);
        AssetReferenceManager.Instance.DestroyAsset(playerTransform, releaseAssets);
        playerGliderObject = playerBikeObject = playerTransform = playerNullObject = null;
        playerAnim = null;
        helmetController = null;
        jetpackController = null;
    }
}
