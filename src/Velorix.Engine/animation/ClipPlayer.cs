using System.Runtime.InteropServices;

namespace Velorix.Engine;

/// <summary>Plays clips by name on its node and the nodes below. An unknown name does nothing.</summary>
/// <remarks>A clip is playing from the call on and while it fades out. Switching the node off stops everything.</remarks>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.2f;

    private readonly List<ClipState> fadingOut = [];
    private readonly List<Joint> joints = [];
    private readonly List<Clip> clips = [];
    private List<ClipState>? states;
    private List<MeshRenderer>? meshes;
    private ClipState? current;
    private float fadeLength;
    private float fadeLeft;

    public required IReadOnlyList<Clip> Clips
    {
        get => clips;
        init => clips.AddRange(value);
    }

    /// <summary>The clip that <see cref="Play()"/> plays; the first if not given.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Whether the default clip starts whenever the player is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>Whether the clips ignore <see cref="Time.Scale"/>.</summary>
    public bool UsesRealTime { get; init; }

    /// <summary>
    /// Whether the nodes are posed only while a mesh at or below the player's node was in view in the last frame drawn;
    /// time and events go on regardless. For the models of a track, many of which are behind the camera or far ahead.
    /// </summary>
    public bool PosesOnlyInView { get; set; }

    /// <summary>The state of every clip, in the order of <see cref="Clips"/>.</summary>
    public ReadOnlySpan<ClipState> States => CollectionsMarshal.AsSpan(StateList);

    /// <summary>The name of the clip that was started last, while it plays.</summary>
    public string? CurrentClip => current?.Clip.Name;

    public bool IsPlayingAny => current is not null || fadingOut.Count > 0;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in States)
            {
                if (state.Clip.Name == name)
                    return state;
            }

            return null;
        }
    }

    private List<ClipState> StateList => states ??= [.. clips.Select(clip => new ClipState(clip))];

    public bool Has(string name) => this[name] is not null;

    /// <summary>Adds a clip made at run time. One of the same name is replaced, and stops if it was playing.</summary>
    public void AddClip(Clip clip)
    {
        var index = clips.FindIndex(known => known.Name == clip.Name);
        var state = new ClipState(clip);
        if (index < 0)
        {
            StateList.Add(state);
            clips.Add(clip);
            return;
        }

        var replaced = StateList[index];
        fadingOut.Remove(replaced);
        if (current == replaced)
            current = null;
        StateList[index] = state;
        clips[index] = clip;
    }

    public bool IsPlaying(string name)
    {
        foreach (var state in fadingOut)
        {
            if (state.Clip.Name == name)
                return true;
        }

        return CurrentClip == name;
    }

    public void Play() => Play(DefaultClip ?? Clips[0].Name);

    /// <summary>Plays a clip and stops the others. One that is playing goes on from where it is.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Blends from the present pose into a clip. One that is playing goes on from where it is.</summary>
    public void CrossFade(string name, float seconds = DefaultFade)
    {
        if (this[name] is not { } next)
            return;

        if (next != current)
        {
            fadingOut.Remove(next);
            FadeOutCurrent(seconds);
            Bind(next);
            current = next;
            fadeLeft = fadeLength = seconds;
            foreach (var joint in joints)
                joint.BeginFade();
        }

        if (seconds <= 0)
            EndFade();
    }

    /// <summary>Stops and rewinds every clip. The nodes stay as they are.</summary>
    public void Stop()
    {
        FadeOutCurrent(0);
        EndFade();
    }

    public void Rewind()
    {
        foreach (var state in States)
            state.Time = 0;
    }

    public void Rewind(string name) => this[name]?.Time = 0;

    /// <summary>Poses the nodes now, by the current clip's time, without waiting for the frame.</summary>
    public void Sample()
    {
        if (current is not { Joints: { } bound, Clip: var clip, Time: var time, ValueTargets: var valueTargets })
            return;

        for (var i = 0; i < bound.Length; i++)
            bound[i]?.Want(clip.Tracks[i].Channel, clip.Tracks[i].Sample(time));

        var weight = fadeLeft > 0 ? Maths.Smooth(1 - fadeLeft / fadeLength) : 1;
        foreach (var joint in joints)
            joint.Apply(weight);

        for (var i = 0; i < valueTargets.Length; i++)
        {
            if (valueTargets[i] is { } target)
                clip.Values[i].Apply(target, clip.Values[i].Curve.At(time));
        }

        for (var i = 0; i < current.OwnPoseTargets.Length; i++)
        {
            if (current.OwnPoseTargets[i] is { } target)
                clip.OwnPoses[i].Apply(target, time);
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable && current is null)
            Play();
    }

    protected override void OnDisabled()
    {
        if (!Node.ActiveInScene)
            Stop();
    }

    private protected override void OnAnimate()
    {
        var elapsed = UsesRealTime ? Time.RealDelta : Time.Delta;
        AdvanceFades(elapsed);
        if (current is not { } state)
            return;

        var from = state.Time;
        state.Advance(elapsed);
        var to = state.Time;
        if (!PosesOnlyInView || WasInView())
            Sample();
        if (state.IsOver)
        {
            state.Time = 0;
            current = null;
        }

        if (state.Speed > 0)
            RaiseEvents(state.Clip, from, to);
    }

    private bool WasInView()
    {
        meshes ??= Node.GetAllBelow<MeshRenderer>();
        foreach (var mesh in meshes)
        {
            if (mesh.WasInView)
                return true;
        }

        return meshes.Count == 0;
    }

    private void AdvanceFades(float elapsed)
    {
        fadeLeft -= elapsed;
        for (var i = fadingOut.Count - 1; i >= 0; i--)
        {
            var state = fadingOut[i];
            state.Advance(elapsed);
            state.FadeOutLeft -= elapsed;
            if (state.FadeOutLeft <= 0 || state.IsOver)
            {
                state.Time = 0;
                fadingOut.RemoveAt(i);
            }
        }
    }

    // The events are in order of time, so only those in the step are visited: a replay's clip holds one for every
    // recorded sample, too many to walk through every frame.
    private void RaiseEvents(Clip clip, float from, float to)
    {
        var events = clip.Events;
        var upToTo = CountUpTo(events, to);
        if (to < from)
        {
            // Looped: the start of the clip up to the new time, then the end of it after the old.
            Raise(events, 0, upToTo);
            Raise(events, CountUpTo(events, from), events.Length);
            return;
        }

        // A clip that starts from the beginning raises the events at its first instant too.
        Raise(events, from == 0 && to > 0 ? 0 : CountUpTo(events, from), upToTo);
    }

    private void Raise(ClipEvent[] events, int start, int end)
    {
        for (var i = start; i < end; i++)
            Log.Guard(events[i].Raise, Node);
    }

    // How many of the events, in order of time, come at or before the time.
    private static int CountUpTo(ClipEvent[] events, float time)
    {
        int low = 0, high = events.Length;
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (events[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }

    private void FadeOutCurrent(float seconds)
    {
        if (current is null)
            return;
        current.FadeOutLeft = seconds;
        fadingOut.Add(current);
        current = null;
    }

    private void EndFade()
    {
        foreach (var state in fadingOut)
            state.Time = 0;
        fadingOut.Clear();
        fadeLeft = 0;
    }

    // A track whose node this model lacks is skipped, so that different models can share clips.
    private void Bind(ClipState state)
    {
        if (state.Joints is not null)
            return;
        state.Joints = Array.ConvertAll(state.Clip.Tracks, JointFor);
        state.ValueTargets = Array.ConvertAll(state.Clip.Values, track => Resolve(track.Target));
        state.OwnPoseTargets = Array.ConvertAll(state.Clip.OwnPoses, track => Resolve(track.Target));
    }

    private Joint? JointFor(PoseTrack track)
    {
        if (Resolve(track.Target) is not { } node)
            return null;

        var joint = joints.Find(candidate => candidate.Node == node);
        if (joint is null)
            joints.Add(joint = new Joint(node));
        joint.Claim(track.Channel);
        return joint;
    }

    private Node? Resolve(string target) => target.Length == 0 ? Node : Node.Find(target);
}
