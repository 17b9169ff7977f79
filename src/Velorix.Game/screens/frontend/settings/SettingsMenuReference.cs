/*
 * Holds the widgets that MenuOptions wires up and redraws; since the fields are required, code
 * that creates this object with an initializer must supply them all.
 */
namespace Velorix.Game;

/// <summary>The widgets of the settings menu.</summary>
public sealed class SettingsMenuReference : IMenuReference
{
    public required Button musicToggle;
    /// <summary>
    /// Active while the music is muted, as sfxOff is for the sounds.
    /// </summary>
    public required Node musicOff;
    public required Label musicText;
    public required Button sfxToggle;
    public required Node sfxOff;
    public required Label soundText;
    public required Button googlePlayLoginButton;
    public required Label googlePlayTitle;
    public required Label googlePlayDesc;
    public required Button privacyPolicyUI;
    public required Button termsPolicyButton;
    public required Button contactUI;
    public required Button updateConsent;
    /// <summary>
    /// Hidden except on iOS, as devModeButton is outside in-house development builds.
    /// </summary>
    public required Button deleteButton;
    public required Button devModeButton;
    public required Button closeButton;
    public required Button homeButton;
    public required Button achievementsButton;
    public required Button playButton;
    public required Label versionNumberText;
    public required Label footerText;
}
