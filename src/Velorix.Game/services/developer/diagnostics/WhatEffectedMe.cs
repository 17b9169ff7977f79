namespace Velorix.Game;

/// <summary>For debugging: add it to a node to log when that node is switched on, switched off or destroyed.</summary>
public sealed class WhatEffectedMe : Component
{
    public bool dontShowEnable;
    public bool dontShowDisable;
    public bool dontShowDestroy;

    protected override void OnEnabled() => Report("Enabled", dontShowEnable);

    protected override void OnDisabled() => Report("Disabled", dontShowDisable);

    protected override void OnDestroyed() => Report("Destroyed", dontShowDestroy);

    private void Report(string change, bool silenced)
    {
        if (!silenced)
            Log.Info($"{change}: {Node.Name}");
    }
}
