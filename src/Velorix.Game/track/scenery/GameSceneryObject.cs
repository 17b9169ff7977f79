namespace Velorix.Game;

/// <summary>A decoration that plays a clip, spins, or passes by as the rider crosses its cell.</summary>
public sealed class GameSceneryObject : Component
{
    public bool IsMoving;

    /// <summary>Whether a moving object crosses the road rather than following it.</summary>
    public bool IsOnCrossroad;

    public float OffsetMultiplier = 1;
    public Vector3 PositionOffset;

    /// <summary>Degrees a second about the object's x axis.</summary>
    public float Rotation;

    public string AnimationToPlayOnActivate = "";
    public string AnimationToPlayOnStart = "";

    public StCell? CurrentCell { get; private set; }

    /// <summary>For the cell whose model carries the object. A pooled model comes back wherever its last pass ended.</summary>
    public void PlaceOn(StCell cell)
    {
        CurrentCell = cell;
        if (IsMoving)
            UpdatePositionForTime(0);
    }

    /// <summary>Places the object for the rider's progress through the cell, 0 to 1.</summary>
    public void UpdatePositionForTime(float time)
    {
        if (CurrentCell is not { } cell)
            return;

        var sense = cell.cellDirection switch
        {
            enCellDir.North => 1,
            enCellDir.South => -1,
            _ => 0,
        };
        var along = ((1 - time) * KRTile.Length - KRTile.HalfLength) * OffsetMultiplier * sense;
        if (IsOnCrossroad || sense != 0)
            Node.Position = cell.cellPosition + (IsOnCrossroad ? Vector3.Right : Vector3.Forward) * along + PositionOffset;
    }

    protected override void OnStart() => Play(AnimationToPlayOnStart);

    protected override void OnFrame()
    {
        if (IsMoving && CurrentCell is not null && CurrentCell == GameData.PlayerCurrentCell)
        {
            Play(AnimationToPlayOnActivate);
            UpdatePositionForTime(GamePlayer.Instance.playerTimer);
        }

        if (Rotation != 0)
            Node.Turn(Vector3.Right * (Rotation * Time.Delta));
    }

    private void Play(string clip)
    {
        if (clip.Length > 0)
            Node.Get<ClipPlayer>()?.Play(clip);
    }
}
