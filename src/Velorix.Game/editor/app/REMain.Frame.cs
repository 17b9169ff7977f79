namespace Velorix.Game;

// The shell's frame step.
public sealed partial class REMain
{
    protected override void OnFrame()
    {
        if (IsInTestingMode)
            return;
        RunPendingGUIOperations();
        RunScheduledSelection();
    }
}
