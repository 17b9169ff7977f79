namespace Velorix.Game;

/// <summary>On a rider model: the jetpack that it wears while it can double jump.</summary>
public sealed class JetpackController : Component
{
    private static readonly Vector3 offset = new(-0.037f, 0.149f, 0);

    public required Node JetpackBone;

    /// <summary>A part that is hidden under the jetpack.</summary>
    public Node? Cape;

    private Node? jetpackObj;

    public bool IsActive { get; private set; }

    public void Setup()
    {
        jetpackObj = Assets.Load<Node>(RiderAssets.Jetpack)?.Clone();
        if (jetpackObj is null)
        {
            Log.Error($"JetpackController: there is no model at \"{RiderAssets.Jetpack}\".");
            return;
        }

        jetpackObj.Active = false;
        jetpackObj.LocalPosition = offset;
        jetpackObj.LocalRotation = Quaternion.Identity;
        JetpackBone.AddChild(jetpackObj);
    }

    public void ShowJetpack() => Wear(true);

    public void HideJetpack() => Wear(false);

    /// <summary>Fires both flames.</summary>
    public void Jump()
    {
        if (jetpackObj?.Get<JetpackParticles>() is not { } flames)
            return;

        flames.LeftFlame.Play();
        flames.RightFlame.Play();
    }

    /// <summary>Forgets the jetpack, which goes with the rider model.</summary>
    public void Cleanup() => jetpackObj = null;

    private void Wear(bool worn)
    {
        IsActive = worn;
        Cape?.Active = !worn;
        jetpackObj?.Active = worn;
    }
}
