using System.Runtime.CompilerServices;

namespace Velorix.Game;

/// <summary>A formation of coins or nitro, whose points are baked from its fields and the editor's coin settings.</summary>
public abstract class REFormationData<TView> : RERecord<TView> where TView : IREFormationView
{
    // Held weakly, so that listening to the settings does not keep a discarded record alive.
    private static readonly ConditionalWeakTable<REFormationData<TView>, object?> living = [];

    private Vector3[]? baked;

    static REFormationData() => RESettings.OnCoinSettingsChanged += () =>
    {
        foreach (var (formation, _) in living.ToList())
            formation.OnGlobalCoinSettingsChanged();
    };

    protected REFormationData() => living.Add(this, null);

    /// <summary>One point for each pickup.</summary>
    protected IReadOnlyList<Vector3> Positions => baked ??= Bake();

    /// <summary>Where the views stand.</summary>
    protected abstract Vector3 Anchor { get; }

    public void OnGlobalCoinSettingsChanged() => Rebake(TellPosition, rebuildViews: true);

    protected abstract Vector3[] Bake();

    protected abstract void TellPosition(TView view);

    /// <summary>Changes a field that the points depend on. The views are rebuilt unless their markers can simply move.</summary>
    protected void Reshape<T>(ref T field, T value, Action<TView> callback, bool rebuildViews = true)
    {
        if (Store(ref field, value))
            Rebake(callback, rebuildViews);
    }

    /// <summary>The baked points as the items of a JSON array, without its brackets.</summary>
    protected string PositionsJSON() => string.Join(',', Positions.Select(REUtility.JSONParsing.Vec3ToJSON));

    private void Rebake(Action<TView> callback, bool rebuildViews)
    {
        baked = null;
        if (rebuildViews)
            Announce(Rebuild);
        Announce(callback);
    }

    private void Rebuild(TView view)
    {
        if (!view.IsShown)
            return;
        view.RemoveFromScene();
        view.AddToScene(null, Anchor);
    }
}
