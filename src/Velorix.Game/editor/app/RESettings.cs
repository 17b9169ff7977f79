namespace Velorix.Game;

/// <summary>The level editor's measures, its adjustable values, its colours and its shared drawing resources.</summary>
public static partial class RESettings
{
    public const float HierarchyWidth = 240;
    public const float InspectorWidth = 350;
    public const float InspectorHeight = 700;
    public const float HierarchyTabSize = 20;
    public const float ToolboxWidth = 150;
    public const float WindowHeaderHeight = 32;
    public const float ExplorerWidth = 270;
    public const float ExplorerHeight = 450;
    public const float DialogWidth = 400;
    public const float DialogHeight = 150;
    public const float CoinDialogWidth = 200;

    /// <summary>The smallest type the editor sets, for a name that would otherwise be cut a little short.</summary>
    public const float SmallestFontSize = 13;

    /// <summary>A segment's triangles over any run of consecutive tiles above this show in yellow.</summary>
    public const int PolyCountWarning = 25000;

    /// <summary>And above this in red.</summary>
    public const int PolyCountError = 30000;

    public const int MaxDebugLogs = 5000;

    public const float CameraHeightDamping = 20;
    public const float CameraDistanceDamping = 20;
    public const float CameraRotationDamping = 20;

    /// <summary>The follow height and distance for a height and zoom factor of 1.</summary>
    public const float CameraDefaultHeight = 30;

    public const float CameraDefaultDistance = 30;

    /// <summary>Degrees a second.</summary>
    public const float CameraRotationSpeed = 140;

    public const float CameraZoomSpeed = 1;

    /// <summary>World units a second of the movement keys, along, up and across the track.</summary>
    public const float ObjectMoveSpeedZ = 8;

    public const float ObjectMoveSpeedY = 2;
    public const float ObjectMoveSpeedX = 4;

    /// <summary>Degrees a second of the turn keys.</summary>
    public const float ObjectMoveSpeedRot = 50;

    /// <summary>The lanes lie at minus this, 0 and this.</summary>
    public const float LaneWidth = 1.5f;

    public const float GridStepDefault = 1.5f;

    /// <summary>The finest grid step: below it the grid would need ever more lines.</summary>
    public const float GridStepMinimum = 0.1f;

    private const string LabelSelectedFont = "Editor/Fonts/OpenSans-ExtraBold";

    /// <summary>The tile view's grid step, never below <see cref="GridStepMinimum"/>.</summary>
    public static float gridstep
    {
        get;
        set => field = MathF.Max(value, GridStepMinimum);
    } = GridStepDefault;

    /// <summary>How many consecutive tiles a segment's triangle totals are taken over: as many as the game shows at once.</summary>
    public static int numTilesToCheckForLimits = GameConstants.MaxCells;

    /// <summary>The pickups in a row before its own offset.</summary>
    public static int coinNumberPerSpawn = 4;

    /// <summary>The length of a row before its own offset.</summary>
    public static float coinLength = 8;

    /// <summary>The lift of a curved row's control points.</summary>
    public static float coinHeightCurve = 0.8f;

    public static int minGameEventSpawnSpawn = 60;
    public static int maxGameEventSpawn = 120;

    public static int racingNitroNeededForBoost = 15;
    public static float speedBoostAmount = 0.02f;
    public static float speedSlowAmount = 0.02f;
    public static float racingCollisionSpeedCurrent = 0.25f;
    public static float racingCollisionSpeedTarget = 0.35f;
    public static float racingMinSlowSpeed = 0.35f;
    public static float racingBaseSpeed = 0.4f;
    public static float racingMinBoostSpeed = 0.44f;
    public static float racingMaxBoostSpeed = 0.55f;
    public static float racingNitroSlowedSpeed = 0.5f;
    public static float racingNitroSpeed = 0.55f;
    public static float boostPadDelay = 1;
    public static float slowPadDelay = 1;
    public static float obstacleCrashDelay = 1;
    public static float nitroDuration = 5;
    public static float boostPadCooldown = 0.1f;
    public static float slowPadCooldown = 0.1f;
    public static float baseAccelerationSpeedMultiplier = 0.5f;
    public static float baseDecelerationSpeedMultiplier = 0.5f;
    public static float speedMultiplierFirstBoost = 0.5f;
    public static float speedMultiplierBoost = 0.5f;
    public static float speedMultiplierSlow = 0.5f;
    public static float speedMultiplierCrash = 0.5f;

    /// <summary>Held while creating an object in a tile, it selects the new object.</summary>
    public static Key CreateAndSelectModifier = Key.LeftShift;

    public static Color GridColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public static Color LineObstaclePositionColor = new(1, 1, 0.5f, 1);
    public static Color BoundsColor = new(0, 1, 0.5f, 1);

    /// <summary>To be raised after any of the three coin settings has changed.</summary>
    public static Action? OnCoinSettingsChanged;

    /// <summary>The line under a field that says why what was typed there was not taken.</summary>
    public static readonly Color RefusalText = new(1, 0.45f, 0.35f, 1);

    private static readonly Color SelectedText = Color.Hex(0xFFEB04);
    private static readonly Color DeleteText = new(1, 0, 0, 1);

    /// <summary>Highlighted names and headers: the skin's label in the heavy face, in yellow.</summary>
    public static GuiStyle LabelSelectedStyle => field ??= Gui.Skin.Label with
    {
        Font = Assets.Load<Font>(LabelSelectedFont) ?? Gui.Skin.Label.Font,
        Text = SelectedText,
    };

    /// <summary>The skin's button with red text, for what deletes.</summary>
    public static GuiStyle ButtonRedStyle => field ??= Gui.Skin.Button with { Text = DeleteText };

    /// <summary>Of the views' gizmo lines.</summary>
    public static Material LineMaterial => field ??= new Material { Lit = false, Fogged = false, Bends = false };
}
