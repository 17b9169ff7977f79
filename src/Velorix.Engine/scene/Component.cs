namespace Velorix.Engine;

/// <summary>
/// Behaviour or data attached to a <see cref="Engine.Node"/>. A hook that throws is logged and ends only itself.
/// </summary>
public abstract class Component : IHasRect
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool removed;
    private bool destroyHookRan;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");

    /// <summary>The node of a component that belongs on a canvas.</summary>
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{Node.Path} has no rectangle.");

    /// <summary>The component's own switch. It stops the recurring hooks, but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (node is not null)
                Sync();
        }
    }

    /// <summary>Whether the component is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => removed || node is { IsDestroyed: true };

    /// <summary>In a loading scene lower numbers are created, and started, first; equal ones go by the hierarchy.</summary>
    public int CreationOrder { get; init; }

    internal bool HasStarted { get; set; }

    /// <summary>Where the component stands in each list of running components.</summary>
    internal int[]? HookSlots { get; set; }

    internal List<Routine>? Routines { get; set; }

    /// <summary>Runs the steps up to their first wait now and the rest frame by frame. See <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is { Count: > 0 })
            Routines[^1].Stop();
    }

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        removed = true;
        Node.Remove(this);
        Sync();
    }

    /// <summary>Once, when the node is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first frame hook; in a loading scene, after every component was created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, routine and clip.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnFocusChanged(bool focused)
    {
    }

    protected virtual void OnPauseChanged(bool paused)
    {
    }

    /// <summary>On a fresh clone, before any other hook: the place to forget running state that was copied along.</summary>
    protected internal virtual void OnCopied()
    {
    }

    /// <summary>For the engine's clips: between the routines and the late frame.</summary>
    private protected virtual void OnAnimate()
    {
    }

    /// <summary>For the engine's cameras, particles and layouts: last before drawing, when every node is in place.</summary>
    private protected virtual void OnSettle()
    {
    }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {node.Path}.");
        node = owner;
    }

    internal Component CopyFor(Node owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.node = owner;
        copy.created = copy.destroyHookRan = copy.IsRunning = copy.HasStarted = false;
        copy.HookSlots = null;
        copy.Routines = null;
        return copy;
    }

    /// <summary>
    /// Runs whichever life-cycle hooks are due. Any of them may switch the node again, so each test is made afresh.
    /// </summary>
    internal void Sync()
    {
        if (!created && Node.ActiveInScene && !removed)
        {
            created = true;
            Call(Hook.Created);
        }

        if (!Node.ActiveInScene || removed)
            StopRoutines();

        var shouldRun = enabled && Node.ActiveInScene && !removed;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            HookLists.Update(this);
            Call(shouldRun ? Hook.Enabled : Hook.Disabled);
        }

        if (IsDestroyed && created && !destroyHookRan)
        {
            destroyHookRan = true;
            Call(Hook.Destroyed);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Animate:
                OnAnimate();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Settle:
                OnSettle();
                break;
            case Hook.FocusChanged:
                OnFocusChanged(App.HasFocus);
                break;
            case Hook.PauseChanged:
                OnPauseChanged(App.IsPaused);
                break;
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
