/*
 * Turns the touch on the screen into movement of the row. OnFrame calls ReadTouch; a new touch is
 * accepted only if it starts on draggableRegion, and then counts as a tap until it has moved far
 * enough or lasted long enough to be a drag. On release a drag leaves lastSwipeSpeed to Fling, and
 * a tap is matched to an object.
 */
namespace Velorix.Game;

public partial class KRScrollPage
{
    private const float FastestSwipe = 0.65f;
    private const float RayLength = 100;
    private const int MostHits = 16;

    private bool touchActive;
    private bool touchAccepted;
    private bool touchHasScrolled;
    private float previousLayerXPos;
    private Vector2 lastScreenPoint;
    private Vector3 previousTouchPosition;
    private Vector3 touchOrigin;
    private float touchTimeBegun;

    private static IEnumerable<RayHit> HitsThrough(Camera camera, Vector2 screenPoint)
    {
        var hits = new RayHit[MostHits];
        var eye = camera.Node.Position;
        return hits.Take(Physics.Rays(eye, (camera.ScreenToWorld(screenPoint, 1) - eye).Normalized, hits, RayLength));
    }

    private void ReadTouch()
    {
        if (Camera.Main is not { } camera)
            return;
        if (Input.Touch is { } touch)
            FollowTouch(camera, touch.Position);
        else if (touchActive)
            ReleaseTouch(camera);
    }

    private void FollowTouch(Camera camera, Vector2 screenPoint)
    {
        // In perspective every touch is the same point at the eye itself, so it is read at the depth of the row.
        var point = camera.ScreenToWorld(screenPoint, camera.WorldToScreen(Node.Position).Z);
        lastScreenPoint = screenPoint;
        if (!touchActive)
            BeginTouch(camera, point);
        if (!touchAccepted)
            return;

        // This is a distance per frame, not per second, and Fling adds it to the row as it stands.
        lastSwipeSpeed = Math.Clamp(point.X - previousTouchPosition.X, -FastestSwipe, FastestSwipe);
        previousTouchPosition = point;
        var travel = point.X - touchOrigin.X;
        // Once set this stays set, so a finger that returns to where it began is still not a tap.
        touchHasScrolled |= MathF.Abs(travel) >= distanceToScroll || Time.Now - touchTimeBegun >= timeToScroll;
        if (!touchHasScrolled)
            return;

        // Beyond either end the row follows the finger at half speed.
        var wanted = previousLayerXPos + travel;
        // The limits run downwards, so maxManualScrollPoint is the lower one. With limits of -5.6
        // and 0, a wanted 1 clamps to 0 and gives 0.5, while a wanted -2 stays -2.
        LayerX = (wanted + Math.Clamp(wanted, maxManualScrollPoint, minManualScrollPoint)) / 2;
    }

    private void BeginTouch(Camera camera, Vector3 point)
    {
        touchActive = true;
        touchHasScrolled = false;
        touchAccepted = HitsThrough(camera, lastScreenPoint).Any(hit => hit.Collider == draggableRegion);
        previousLayerXPos = LayerX;
        touchOrigin = previousTouchPosition = point;
        touchTimeBegun = Time.Now;
    }

    private Node? TappedObject(Camera camera) =>
        HitsThrough(camera, lastScreenPoint).Select(hit => hit.Node).FirstOrDefault(selectableObjects.Contains);

    private void ReleaseTouch(Camera camera)
    {
        // Cleared even for a touch that was not accepted, or the next one would not begin.
        touchActive = false;
        if (!touchAccepted)
            return;
        if (touchHasScrolled)
            autoScrollActive = true;
        else if (TappedObject(camera) is { } tapped)
            ObjectSelected(tapped, Array.IndexOf(selectableObjects, tapped));
    }
}
