namespace Velorix.Game;

/// <summary>Switches the winter look of the whole scene.</summary>
public sealed class SnowMaterialEnabler : Component
{
    public List<MaterialData> materialDataList = [];
    public List<Node> otherSnowEffectObjects = [];

    public static SnowMaterialEnabler Instance { get; private set; } = null!;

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

    /// <summary>A shared material and how much snow lies on it in winter.</summary>
    public sealed record MaterialData(Material material, float enabledSnowAmount);
}
