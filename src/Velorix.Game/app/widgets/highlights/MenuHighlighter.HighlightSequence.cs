/*
 * Walks through the steps by showing one control copy at a time over the shared blocker. Init
 * hooks AdvanceSequence to each copy, so a tap moves sequenceIndex on. The end of the list removes
 * the blocker and reports the finish.
 */
namespace Velorix.Game;

public sealed partial class MenuHighlighter
{
    /// <summary>A highlight of several controls, one after another.</summary>
    public sealed class HighlightSequence : HighlightSimple
    {
        public required List<HighlightStep> steps;
        public Action? onSequenceFinished;
        public int sequenceIndex;

        public bool SequenceFinished => sequenceIndex >= steps.Count;

        public override void Init()
        {
            // The flag is tested before base.Init sets it, so repeated activation does not
            // subscribe the taps twice.
            if (!isInitilized)
                steps.ForEach(step => step.InitStep(AdvanceSequence));
            base.Init();
        }

        public override void Activate(Action<HighlightSimple>? _onActivateAction = null)
        {
            base.Activate(_onActivateAction);
            // A sequence left halfway or already finished starts again at step 0.
            ResetSteps();
            ShowCurrentStep(true);
        }

        public override void Deactivate()
        {
            base.Deactivate();
            ResetSteps();
        }

        public void ResetSteps()
        {
            steps.ForEach(step => step.elementParent.Active = false);
            sequenceIndex = 0;
        }

        public void AdvanceSequence()
        {
            ShowCurrentStep(false);
            sequenceIndex++;
            // With two steps, the second tap moves the index from 1 to 2; nothing is shown then,
            // and the finish below runs.
            ShowCurrentStep(true);
            if (!SequenceFinished)
                return;

            blocker.Node.Active = false;
            onSequenceFinished?.Invoke();
        }

        private void ShowCurrentStep(bool shown)
        {
            if (!SequenceFinished)
                steps[sequenceIndex].elementParent.Active = shown;
        }
    }
}
