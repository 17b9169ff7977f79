/*
 * Moves its own node along X to bring one object at a time to the middle, where LayerX is the
 * negative of that object's position. OnFrame reads the touch, then either coasts with Fling or
 * eases to a target, and last reports a change of nearest object. Fling ends by calling
 * MoveToIndex, which sets up the ease. The touch code shares LayerX, lastSwipeSpeed and
 * autoScrollActive with these steps.
 */
namespace Velorix.Game;

/// <summary>Pages through a row of objects in the 3D scene: it follows a drag, snaps to the nearest and reports taps.</summary>
public partial class KRScrollPage : Component
{
    private const float WakeSeconds = 0.2f;

    public required Node[] selectableObjects;
    public required BoxCollider draggableRegion;
    public bool EnableScroll = true;
    public float swipeResistance = 50;
    public float objSpacing = 2.8f;
    public float distanceToScroll = 0.1f;
    public float timeToScroll = 1;
    public double animationTime = 0.5;
    public float speedBeforeSnap = 0.02f;
    public float maxOverScroll = 2;

    private bool hasStarted;
    private float targetXPosition;
    private float animationOriginXPosition;
    private double animateTimePlayed;
    private Node? previousClosestObj;
    private bool autoScrollActive;
    private float lastSwipeSpeed;
    private float minManualScrollPoint;
    private float maxManualScrollPoint;
    private float onEnableTime;

    public event Action<Node, int>? nearestObjectChanged;

    public event Action<Node, int>? objectSelected;

    private float LayerX
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition with { X = value };
    }

    public void MoveToIndex(int index, bool animated)
    {
        // This may be called before the start hook, so the row is laid out first; otherwise the
        // position read below would not be the final one.
        OnStart();
        // Clearing touchAccepted makes the rest of a touch in progress count for nothing, while
        // touchActive still holds the ease back until the finger lifts.
        autoScrollActive = touchAccepted = false;
        targetXPosition = -selectableObjects[index].LocalPosition.X;
        if (!animated)
            LayerX = targetXPosition;
        animationOriginXPosition = LayerX;
        // A time past animationTime keeps OnFrame from easing at all.
        animateTimePlayed = animated ? 0 : animationTime + 1;
    }

    protected virtual void NearestObjectChanged(Node trans, int index) => nearestObjectChanged?.Invoke(trans, index);

    protected virtual void ObjectSelected(Node trans, int index) => objectSelected?.Invoke(trans, index);

    protected override void OnEnabled() => onEnableTime = Time.Now;

    protected override void OnStart()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        foreach (var (index, item) in selectableObjects.Index())
            item.LocalPosition = new Vector3(objSpacing * index, 0, 0);
        minManualScrollPoint = -selectableObjects[0].LocalPosition.X;
        maxManualScrollPoint = -selectableObjects[^1].LocalPosition.X;
    }

    protected override void OnFrame()
    {
        if (!EnableScroll || Time.Now - onEnableTime < WakeSeconds)
            return;

        ReadTouch();
        if (autoScrollActive)
            Fling();
        else if (!touchActive && animateTimePlayed <= animationTime)
            EaseToTarget();

        var nearest = NearestIndex();
        if (selectableObjects[nearest] == previousClosestObj)
            return;
        previousClosestObj = selectableObjects[nearest];
        NearestObjectChanged(previousClosestObj, nearest);
    }

    private void Fling()
    {
        LayerX += lastSwipeSpeed;
        lastSwipeSpeed = Maths.Approach(lastSwipeSpeed, 0, swipeResistance * Time.Delta);
        // Overshoot is measured at the end the row is moving towards. With a speed of 0.3 left,
        // LayerX at 2.5 and a limit of 0 it is 2.5, which is more than 2, so the row snaps back.
        var overshoot = lastSwipeSpeed >= 0 ? LayerX - minManualScrollPoint : maxManualScrollPoint - LayerX;
        if (MathF.Abs(lastSwipeSpeed) <= speedBeforeSnap || overshoot > maxOverScroll)
            MoveToIndex(NearestIndex(), animated: true);
    }

    private void EaseToTarget()
    {
        animateTimePlayed += Time.Delta;
        var progress = (float)Math.Min(1, animateTimePlayed / animationTime);
        LayerX = float.Lerp(animationOriginXPosition, targetXPosition, MathF.Sin(progress * MathF.PI / 2));
    }

    private int NearestIndex()
    {
        var nearest = 0;
        for (var i = 1; i < selectableObjects.Length; i++)
        {
            // With a spacing of 2.8 and LayerX at -3 the distances are 3, 0.2 and 2.6, so index 1
            // wins. A tie keeps the lower index.
            if (DistanceFromMiddle(i) < DistanceFromMiddle(nearest))
                nearest = i;
        }

        return nearest;
    }

    private float DistanceFromMiddle(int index) => MathF.Abs(LayerX + selectableObjects[index].LocalPosition.X);
}
