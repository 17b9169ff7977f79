/*
 * Shows one control copy over the blocker and hides both on Deactivate. Init makes a tap on the
 * copy call Deactivate, and callers may call it too.
 */
namespace Velorix.Game;

public sealed partial class MenuHighlighter
{
    /// <summary>A highlight of one control, which ends when its copy is tapped.</summary>
    public sealed class HighlightSingle : HighlightSimple
    {
        public required HighlightStep step;

        public override void Init()
        {
            // Checked before base.Init sets the flag, so a second activation adds no second
            // handler.
            if (!isInitilized)
                step.InitStep(Deactivate);
            base.Init();
        }

        public override void Activate(Action<HighlightSimple>? _onActivateAction = null)
        {
            base.Activate(_onActivateAction);
            step.elementParent.Active = true;
        }

        public override void Deactivate()
        {
            base.Deactivate();
            step.elementParent.Active = false;
        }
    }
}
