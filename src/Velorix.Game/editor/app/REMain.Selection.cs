namespace Velorix.Game;

// The selection of views, and the operations that a pass of the interface leaves for the next frame, so that no pass
// sees the selection, the windows or the workspace change between its controls.
public sealed partial class REMain
{
    /// <summary>The shell, from its start until it goes or a play-test starts.</summary>
    public static REMain? Instance { get; private set; }

    /// <summary>In the order selected; views anywhere in the hierarchy, a tile's obstacles and formations too.</summary>
    public List<REBaseInstance> selectedHierarchyObjects { get; } = [];

    /// <summary>Run at the start of the next frame step, newest first.</summary>
    public List<Action> pendingGUIOperations { get; } = [];

    /// <summary>A picked object whose view is selected at the next frame step, unless the interface had the pointer.</summary>
    public RESelectableObject? scheduledSelectableObj { get; private set; }

    /// <summary>Whether the pointer was over the toolbox, the hierarchy or the inspector in the last pass.</summary>
    public bool hasInteractedWithGUILastFrame { get; set; }

    /// <summary>
    /// A click on a view: with Control or Command held it joins the selection, or leaves it when it was in; without, it
    /// becomes the whole selection, unless it is that already.
    /// </summary>
    public void SetSelectedHeirarchyObject(REBaseInstance _obj)
    {
        if (REUtility.CommandControlHeld())
        {
            if (IsObjectSelected(_obj))
            {
                UnselectObjectIfSelected(_obj);
                return;
            }
        }
        else
        {
            if (IsObjectSelected(_obj) && selectedHierarchyObjects.Count < 2)
                return;
            UnselectAllObjects();
        }

        selectedHierarchyObjects.Add(_obj);
        _obj.selected = true;
        _obj._OnGainedFocusInHeirarchy();
    }

    public void UnselectObjectIfSelected(REBaseInstance _obj)
    {
        if (!IsObjectSelected(_obj))
            return;
        _obj.selected = false;
        _obj.OnLostFocusInHeirarchy();
        selectedHierarchyObjects.Remove(_obj);
    }

    public void UnselectAllObjects()
    {
        foreach (var selected in selectedHierarchyObjects.ToArray())
        {
            selected.selected = false;
            selected.OnLostFocusInHeirarchy();
        }

        selectedHierarchyObjects.Clear();
    }

    public bool IsObjectSelected(REBaseInstance _obj) => selectedHierarchyObjects.Contains(_obj, ReferenceEqualityComparer.Instance);

    public void ScheduleSelectHeirarchyObject(RESelectableObject _selectableObj) => scheduledSelectableObj = _selectableObj;

    /// <summary>
    /// Leaves an operation of a view or a window for the start of the shell's next frame step, so that no pass sees the
    /// selection, the windows or the workspace change between its controls. With no shell, no pass of its is under way,
    /// and the operation runs at once.
    /// </summary>
    public static void Defer(Action operation)
    {
        if (Instance is { } shell)
            shell.pendingGUIOperations.Add(operation);
        else
            operation();
    }

    /// <summary>
    /// Runs what was queued before this call, newest first. Each operation leaves the list before it runs, so one that
    /// throws is logged once and not tried again; what an operation queues waits for the next frame.
    /// </summary>
    internal void RunPendingGUIOperations()
    {
        for (var i = pendingGUIOperations.Count - 1; i >= 0; i--)
        {
            var operation = pendingGUIOperations[i];
            pendingGUIOperations.RemoveAt(i);
            Log.Guard(operation);
        }
    }

    /// <summary>Selects a picked object's view, unless the pointer was on the interface.</summary>
    internal void RunScheduledSelection()
    {
        if (!hasInteractedWithGUILastFrame && scheduledSelectableObj?.REObject is { } view)
            SetSelectedHeirarchyObject(view);
        scheduledSelectableObj = null;
        hasInteractedWithGUILastFrame = false;
    }
}
