namespace Velorix.Game;

/// <summary>Switches the winter look of the whole scene.</summary>
public sealed class SnowMaterialEnabler : Component
{
    public List<MaterialData> materialDataList = [];
    public List<Node> otherSnowEffectObjects = [];

    /// <summary>The switch of the scene that stands; none once it has gone, so that a later scene starts without snow.</summary>
    public static SnowMaterialEnabler? Instance { get; private set; }

    public bool SnowActive { get; private set; }

    /// <summary>Raised when the snow comes or goes, or another scene's switch takes over.</summary>
    public static event Action? Changed;

    public void SetActive(bool setActive)
    {
        foreach (var (material, enabledSnowAmount) in materialDataList)
            material.Snow = setActive ? enabledSnowAmount : 0;
        foreach (var effect in otherSnowEffectObjects)
            effect.Active = setActive;
        SnowActive = setActive;
        Changed?.Invoke();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Changed?.Invoke();
    }

    // The editor's scene, which comes back after a play-test, has no switch of its own: the winter of the run must not
    // stay on its previews. Only the look of this scene goes; the materials are the next scene's to set.
    protected override void OnDestroyed()
    {
        if (Instance != this)
            return;
        Instance = null;
        Changed?.Invoke();
    }

    /// <summary>A shared material and how much snow lies on it in winter.</summary>
    public sealed record MaterialData(Material material, float enabledSnowAmount);
}
