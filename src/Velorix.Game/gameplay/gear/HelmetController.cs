/*
 * Keeps three helmet copies on the rider's bone and switches them together with the hat or hair.
 * Setup has to run first, since without the copies the show and hide calls change only flags,
 * timers and hair. The protective helmet lives on GameData.HelmetTimeRemaining, which UseHelmet
 * fills, UpdateHelmet drains and HideHelmet clears. The two magnet helmets have no timer here and
 * stay on until a caller hides them.
 */
namespace Velorix.Game;

/// <summary>On a rider model: the three helmets that it can wear, and the protective one's timer.</summary>
public class HelmetController : Component
{
    private const float HelmetSeconds = 30;
    private const float ExtraLargeScale = 1.4f;

    private static readonly Vector3 usualRotation = new(0, -90, 180);

    public required Node helmetBone;

    /// <summary>The rider's own hat or hair, hidden under any helmet.</summary>
    public Node? hatHair;

    public Vector3 helmetPositionOffset;
    public bool useCustomRotation;
    public Vector3 helmetRotation;
    public bool extraLargeHelmet;

    private Node? helmet;
    private Node? magnetHelmet;
    private Node? superMagnetHelmet;

    /// <summary>Whether the protective helmet is worn.</summary>
    public bool IsActive { get; private set; }

    public bool IsMagnetActive { get; private set; }

    public virtual void Setup(Node _helmet, Node _magnetHelmet, Node _superMagnetHelmet)
    {
        GameData.CanUseHelmet = true;
        helmet = Fit(_helmet);
        magnetHelmet = Fit(_magnetHelmet);
        superMagnetHelmet = Fit(_superMagnetHelmet);
    }

    /// <summary>Spends a saved helmet, if there is one and it can be put on.</summary>
    public void ShowHelmet()
    {
        if (SaveData.Helmet <= 0 || IsActive || !GameData.CanUseHelmet)
            return;

        SaveData.Helmet--;
        KRFirebaseManager.Analytics.LogEvent("Helmet", "Used", "Used");
        AwardManager.Instance.AddProgressToAwards(AwardTypes.UseHelmets, 1);
        UseHelmet();
        GameAudioController.PlayHelmetEquip();
    }

    /// <summary>Puts on a helmet that costs nothing.</summary>
    public void UseHelmet()
    {
        // The time is set, not added to: a call with 12 s left goes back to 30 s, not up to 42 s.
        // None of ShowHelmet's checks are made here.
        GameData.HelmetTimeRemaining = HelmetSeconds;
        RunScreens.Current?.StartHelmetTimer(HelmetSeconds);
        IsActive = true;
        hatHair?.Active = false;
        helmet?.Active = true;
    }

    public void ShowTutorialHelmet()
    {
        UseHelmet();
        RunScreens.Current?.SetTutorialHelmets(0);
        KRFirebaseManager.Analytics.LogEvent("Onboarding", "value", "HelmetUse");
        KRFirebaseManager.Analytics.LogEvent("Helmet", "Used", "Used");
        GameAudioController.PlayHelmetEquip();
    }

    public void UpdateHelmet(float _deltaTime)
    {
        // With no time left there is nothing to do, so HideHelmet runs from here once, in the call
        // that takes the time from above zero to zero or below.
        if (GameData.HelmetTimeRemaining <= 0)
            return;

        GameData.HelmetTimeRemaining -= _deltaTime;
        if (GameData.HelmetTimeRemaining <= 0)
            HideHelmet();
    }

    public void HideHelmet()
    {
        GameData.HelmetTimeRemaining = 0;
        IsActive = false;
        RunScreens.Current?.StopHelmetTimer();
        // The protective and magnet helmets can be worn together. If the magnet one is still on,
        // the hair stays hidden, and HideMagnetHelmet brings it back later because IsActive is
        // false by then.
        hatHair?.Active = !IsMagnetActive;
        helmet?.Active = false;
    }

    public void ShowMagnetHelmet()
    {
        IsMagnetActive = true;
        magnetHelmet?.Active = true;
        hatHair?.Active = false;
    }

    public void HideMagnetHelmet()
    {
        IsMagnetActive = false;
        magnetHelmet?.Active = false;
        hatHair?.Active = !IsActive;
    }

    public void SuperMagnetHelmetSetActive(bool _activate)
    {
        superMagnetHelmet?.Active = _activate;
        hatHair?.Active = !_activate;
    }

    private Node Fit(Node template)
    {
        var copy = template.Clone();
        // Switched off before it joins the bone, so the copy does not show until it is worn. Its
        // pose is relative to the bone.
        copy.Active = false;
        copy.SetLocalPose(
            helmetPositionOffset,
            Quaternion.Euler(useCustomRotation ? helmetRotation : usualRotation),
            new Vector3(extraLargeHelmet ? ExtraLargeScale : 1));
        return helmetBone.AddChild(copy);
    }
}
