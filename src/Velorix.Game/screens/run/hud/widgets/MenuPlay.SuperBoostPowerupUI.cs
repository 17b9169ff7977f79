/*
 * Reveals the power-up buttons, highlights one of them, and flies a copy of the icon from the
 * pickup's place in the world to its home in the HUD.
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>The pickup that hands a new player a super boost, and points at its button.</summary>
    public sealed class SuperBoostPowerupUI
    {
        public required Image icon;
        public required Node iconCopy;
        public required Node iconOriginalPos;

        public void PowerupPickup(Vector3 _pickupWorldPos) => Display.StartRoutine(IPowerupPickup(_pickupWorldPos));

        private IEnumerator IPowerupPickup(Vector3 _pickupWorldPos)
        {
            Display.ShowPowerupButtons();
            var highlight = MenuHighlighter.Instance.helicopterHighlight;
            highlight.Activate(_ => Tween.Grow(highlight.step.elementParent, ButtonScaleTime));

            // The copy stands in for the real icon during the flight, so the two swap visibility
            // before it and swap back once FlyHome has finished.
            iconCopy.Active = true;
            icon.Node.Active = false;
            yield return FlyHome(iconCopy, iconOriginalPos, _pickupWorldPos);
            iconCopy.Active = false;
            icon.Node.Active = true;
        }
    }
}
