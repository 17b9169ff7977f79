namespace Velorix.Game;

/// <summary>Where the menus' links lead. One that is not set is empty, and opening it does nothing.</summary>
public sealed record WebAddresses
{
    public string SupportMail { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string TermsOfService { get; init; } = "";
}
