/*
 * Animates panel heights with one routine per panel that changes. OnStart collects the panels and
 * ties each button to its index, and a click goes through OnExpandButtonClick to SetPanel. That
 * starts SetPanelState, which resizes the panel frame by frame and rebuilds the shared layout.
 */
namespace Velorix.Game;

/// <summary>An accordion over the child panels: opening one closes the others.</summary>
public sealed class ExpandDropManager : Component
{
    public const float CollapsedHeight = 140;
    public const float ExpandedHeight = 270;

    public required StackLayout layoutGroup;
    public CanvasParticles? expantionParticles;
    public List<PanelExpand> expandablePanels = [];
    public float expandDuration = 0.2f;
    /// <summary>
    /// One flag for all the panels: whichever routine finishes first clears it.
    /// </summary>
    public bool isExpanding;

    public void OnExpandButtonClick(int index)
    {
        var expand = !expandablePanels[index].isExpanded;
        SetPanel(index, expand);
        // Closing a panel skips this loop, so all panels may be closed at once.
        for (var other = 0; expand && other < expandablePanels.Count; other++)
        {
            if (other != index && expandablePanels[other].isExpanded)
                SetPanel(other, false);
        }
    }

    public void SetPanel(int panelIndex, bool expand) => StartRoutine(SetPanelState(panelIndex, expand));

    public void FireParticles(Vector3 position)
    {
        expantionParticles?.Node.Position = position;
        expantionParticles?.Play();
    }

    protected override void OnStart()
    {
        // Found panels go after any already in the list, and children without a PanelExpand are
        // skipped, so an index is a place in this list and not among the children.
        expandablePanels.AddRange(Node.Children.Select(child => child.Get<PanelExpand>()).OfType<PanelExpand>());
        foreach (var (index, panel) in expandablePanels.Index())
            panel.expandButton.Clicked += () => OnExpandButtonClick(index);
    }

    private IEnumerator SetPanelState(int panelIndex, bool expand)
    {
        var panel = expandablePanels[panelIndex];
        foreach (var part in panel.disableOnExpandObject)
            part.Active = !expand;

        isExpanding = true;
        var (from, to) = expand ? (CollapsedHeight, ExpandedHeight) : (ExpandedHeight, CollapsedHeight);
        for (var elapsed = 0f; elapsed < expandDuration; elapsed += Time.Delta)
        {
            // Opening with a duration of 0.2 gives a height of 205 after 0.1 seconds.
            panel.rootRect.Height = Maths.Blend(from, to, elapsed / expandDuration);
            Layout.Rebuild(layoutGroup.Node);
            yield return Wait.Frame;
        }

        // The loop ends without drawing the full ratio of 1, so the exact height is set here. A
        // duration of 0 skips the loop and comes straight to this.
        panel.rootRect.Height = to;
        panel.isExpanded = expand;
        isExpanding = false;
    }
}
