/*
 * Runs one placed obstacle from its definition and a pooled model. The constructor poses and
 * configures the hidden model, OnUpdate then reveals it, walks it along the position nodes and
 * turns it as the rider's distance falls below each limit, and Release restores the model and
 * gives it back. Move and Turn work on a stored offset and angle, which OnUpdate and Turn copy to
 * the model. Nodes are written for one cell direction and are turned half round for cells that
 * face south.
 */
using static Velorix.Game.ZNObstacleDefinition;

namespace Velorix.Game;

/// <summary>An obstacle on a cell: a pooled model that shows, walks its path and turns once the rider is near.</summary>
public sealed class ZNObstacle
{
    private readonly StCell m_ParentCell;
    private readonly SoundSource? m_AudioSource;
    private readonly BoxCollider? m_ObjectCollider;
    private readonly ReactiveObstacle? reactiveObstacle;

    /// <summary>
    /// Node 0 is the starting pose, so the first target is node 1.
    /// </summary>
    private int m_CurrentMovementNode = 1;
    private int m_CurrentRotationNode = 1;

    /// <summary>Relative to the cell.</summary>
    private Vector3 m_AnimationPosition;

    private Vector3 m_AnimationRotation;
    private bool canMove = true;

    /// <summary>Whether the path is being walked backwards.</summary>
    private bool m_PingPong;

    private bool hasSpawned;

    public ZNObstacle(KRManagedObject? mesh, ZNObstacleDefinition objDef, StCell cell)
    {
        ObjectMesh = mesh;
        ObstacleDefinition = objDef;
        m_ParentCell = cell;
        if (mesh?.sceneObject is not { } model)
            return;

        // The pool hands models out switched on; this one stays hidden until OnUpdate finds the
        // rider near.
        model.Active = false;
        if (objDef.isReactive)
        {
            // A reused model may still carry the component from an earlier placement, so it is
            // looked up before one is added.
            reactiveObstacle = model.Get<ReactiveObstacle>() ?? model.Add(new ReactiveObstacle());
            reactiveObstacle.Init(objDef.reactiveShakeDuration, objDef.reactiveCollapseDuration);
        }

        // Needs at least one position node, whereas rotation nodes may be missing.
        m_AnimationPosition = PositionForNode(0);
        m_AnimationRotation = objDef.RotationNodes.Length > 0 ? RotationForNode(0) : RotReOrient(Vector3.Zero);
        model.Position = cell.cellPosition + m_AnimationPosition;
        model.Euler = m_AnimationRotation;
        model.Get<ObstacleOverride>()?.Apply(objDef);
        m_ObjectCollider = model.GetBelow<BoxCollider>();
        m_AudioSource = model.Get<SoundSource>();
        if (m_AudioSource is not null)
            SetUpIdleSound(m_AudioSource, objDef.idleSoundToPlay);
    }

    public ZNObstacleDefinition ObstacleDefinition { get; }

    /// <summary>Null once released.</summary>
    public KRManagedObject? ObjectMesh { get; private set; }

    /// <summary>The point of its path that it is heading for, in the world; null if it will not move again.</summary>
    public Vector3? Destination => canMove && m_CurrentMovementNode < ObstacleDefinition.PositionNodes.Length
        ? m_ParentCell.cellPosition + PositionForNode(m_CurrentMovementNode)
        : null;

    private bool FacesSouth => m_ParentCell.cellDirection == enCellDir.South;

    public void OnUpdate()
    {
        if (ObjectMesh is null)
            Log.Error("Obstacle was created without any mesh data!");
        if (ObjectMesh?.sceneObject is not { IsDestroyed: false } model)
            return;

        var distance = DistanceToRider(model);
        // Switched on only once, so a platform that has sunk and turned itself off is not shown
        // again.
        if (!hasSpawned && distance < GameConstants.ObstacleSpawnDistance)
            model.Active = hasSpawned = true;
        if (!canMove)
            return;

        if (distance < ObstacleDefinition.MovementActivationDistance && ObstacleDefinition.PositionNodes.Length >= 2)
        {
            Move();
            model.Position = m_ParentCell.cellPosition + m_AnimationPosition;
        }

        // Measured again because the walk above may just have changed the model's Z.
        if (DistanceToRider(model) < ObstacleDefinition.RotationActivationDistance)
            Turn(model);
    }

    /// <summary>The node of the model's first box, if that is solid and holds the point.</summary>
    public Node? CheckIfCollides(Vector3 pos) =>
        m_ObjectCollider is { IsRunning: true, Node.Layer: Layers.Default } box && box.Bounds.Contains(pos) ? box.Node : null;

    public bool IsNearRider(float distance) => ObjectMesh is { } mesh && DistanceToRider(mesh.sceneObject) < distance;

    public void Mute() => m_AudioSource?.Volume = 0;

    public void UnMute() => m_AudioSource?.Volume = 1;

    public void Pause() => m_AudioSource?.Pause();

    public void UnPause() => m_AudioSource?.Resume();

    public void StopIdleSounds() => m_AudioSource?.Enabled = false;

    /// <summary>
    /// Ends turning as well as walking, for the rest of this obstacle's life; OnUpdate can still
    /// reveal the model.
    /// </summary>
    public void StopMovement() => canMove = false;

    /// <summary>Hands the model back as it came, for the next placement must not inherit this one's fate.</summary>
    public void Release()
    {
        // Tags, smashed parts and sound are state on the pooled model, so they are put right
        // before Recycle makes it available to another obstacle.
        reactiveObstacle?.RestoreTags();
        ObjectMesh?.sceneObject.GetBelow<SmashObstacle>()?.Restore();
        StopIdleSounds();
        PoolingManager.Recycle(ObjectMesh);
        ObjectMesh = null;
    }

    /// <summary>
    /// Only Z counts, and a rider ahead or behind gives the same distance.
    /// </summary>
    private static float DistanceToRider(Node model) => MathF.Abs(GameData.PlayerPosition.Z - model.Position.Z);

    /// <summary>Steps toward the target, and says whether that is reached.</summary>
    private static bool Approach(ref Vector3 value, Vector3 target, float step)
    {
        value = Vector3.Approach(value, target, step);
        return value == target;
    }

    // The sound starts when the model is switched on.
    private static void SetUpIdleSound(SoundSource source, IdleSound sound)
    {
        // Set on each use, as is the volume below, because a pooled source keeps what its last
        // user left: StopIdleSounds disables it and Mute silences it.
        source.Enabled = source.PlayOnEnable = source.Loop = sound != IdleSound.DEFAULT;
        source.Clip = source.Enabled ? GameAudioController.GetIdleSound(sound) : null;
        source.Volume = AudioManager.soundEffectsMuted ? 0 : 1;
    }

    private Vector3 PositionForNode(int index) => ReOrient(ObstacleDefinition.PositionNodes[index]);

    private Vector3 RotationForNode(int index) => RotReOrient(ObstacleDefinition.RotationNodes[index]);

    /// <summary>
    /// Half a turn about Y: (2, 0, 5) becomes (-2, 0, -5), and RotReOrient adds the matching 180
    /// degrees.
    /// </summary>
    private Vector3 ReOrient(Vector3 vec) => FacesSouth ? vec with { X = -vec.X, Z = -vec.Z } : vec;

    private Vector3 RotReOrient(Vector3 vec) => FacesSouth ? vec with { Y = vec.Y + 180 } : vec;

    private void Move()
    {
        var step = ObstacleDefinition.MovementSpeed * Time.Delta;
        if (ObstacleDefinition.NodeWrapMode != REWrapMode.Once)
        {
            Patrol(step);
        }
        else if (m_CurrentMovementNode < ObstacleDefinition.PositionNodes.Length)
        {
            // Following the run speed makes the obstacle meet the rider at the same place however fast the run is.
            if (Approach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step * GameData.PlayerRunSpeed))
                m_CurrentMovementNode++;
        }
    }

    private void Patrol(float step)
    {
        var arrived = Approach(ref m_AnimationPosition, PositionForNode(m_CurrentMovementNode), step);
        if (m_CurrentMovementNode < ObstacleDefinition.RotationNodes.Length)
        {
            var share = arrived ? 1 : Time.Delta * ObstacleDefinition.RotationSpeed;
            m_AnimationRotation = Vector3.Blend(m_AnimationRotation, RotationForNode(m_CurrentMovementNode), share);
        }

        if (!arrived)
            return;

        var count = ObstacleDefinition.PositionNodes.Length;
        // With three nodes PingPong visits 1, 2, 1, 0, 1: the direction flips at index 2 going
        // forward and at 0 coming back, before the index is stepped, so it stays within the list.
        // Without the flip the index counts up and wraps from 2 to 0.
        if (ObstacleDefinition.NodeWrapMode == REWrapMode.PingPong && m_CurrentMovementNode == (m_PingPong ? 0 : count - 1))
            m_PingPong = !m_PingPong;
        m_CurrentMovementNode = (m_CurrentMovementNode + (m_PingPong ? -1 : 1)) % count;
    }

    private void Turn(Node model)
    {
        var nodes = ObstacleDefinition.RotationNodes.Length;
        // Several rotation nodes are walked here only in Once mode; otherwise the model's angle is
        // left as it was.
        if (nodes >= 2 && ObstacleDefinition.NodeWrapMode != REWrapMode.Once)
        {
            Log.Error($"Wrap mode not set correctly for obstacle ({model.Name})");
            return;
        }

        var step = ObstacleDefinition.RotationSpeed * Time.Delta * GameData.PlayerRunSpeed;
        // Past the last node nothing is approached, and the angle already reached is written
        // again.
        if (m_CurrentRotationNode < nodes && Approach(ref m_AnimationRotation, RotationForNode(m_CurrentRotationNode), step))
            m_CurrentRotationNode++;
        model.Euler = m_AnimationRotation;
    }
}
