/*
 * Answers consent questions from one stored choice and steps a form through its life by work
 * posted to the main thread. Create settles whether consent applies, raises InfoUpdated and, where
 * it does apply, goes on to load the form; ShowConsentForm opens it, and Answer stores the choice
 * and closes it. The status properties are worked out on each read from the stored answer and two
 * flags, infoKnown and consentApplies.
 */
namespace Velorix.Device;

/// <summary>Asks for consent on the first start and remembers the answer. Either answer lets adverts be requested.</summary>
public sealed class ConsentStandIn : IConsentSdk
{
    private const string AnswerKey = "personalised";

    private readonly DeviceFile file;
    private readonly FaultSwitches faults;
    /// <summary>
    /// Create can only clear this, while SetDebugSettings sets it either way, so the geography has
    /// to be set before Create's posted work runs to count in InfoUpdated.
    /// </summary>
    private bool consentApplies = true;
    private bool infoKnown;
    private bool verbose;

    internal ConsentStandIn(DeviceFile file, FaultSwitches faults) => (this.file, this.faults) = (file, faults);

    public event Action<bool>? InfoUpdated;

    public event Action<KRConsentStatus>? FormLoaded;

    public event Action? FormClosed;

    public bool IsFormOpen { get; private set; }

    /// <summary>Whether the player agreed; null until they have answered.</summary>
    public bool? Agreed => bool.TryParse(file.Read(AnswerKey), out var agreed) ? agreed : null;

    /// <summary>
    /// A refusal counts as an answer here. Without an answer this turns true only once Create has
    /// found that consent does not apply.
    /// </summary>
    public bool CanRequestAds => Agreed is not null || (infoKnown && !consentApplies);

    public bool ShouldShowConsentForm => CanUpdateConsentStatus && Agreed is null;

    public bool CanUpdateConsentStatus => infoKnown && consentApplies;

    private KRConsentStatus Status => !consentApplies ? KRConsentStatus.NotRequired
        : Agreed is null ? KRConsentStatus.Required
        : KRConsentStatus.Obtained;

    /// <summary>Gives the player's answer. Given before the first frame, it spares a test the form.</summary>
    public void Answer(bool agreed)
    {
        file.Write(AnswerKey, agreed.ToString());
        if (verbose)
            Log.Info($"Consent was {(agreed ? "given" : "refused")}.");
        // An answer given while no form is open is stored all the same, but raises no FormClosed.
        if (!IsFormOpen)
            return;
        IsFormOpen = false;
        FormClosed?.Invoke();
    }

    public void SetVerboseLogging(bool enabled) => verbose = enabled;

    public void SetDebugSettings(KRConsentDebugGeography geography, string testDeviceId) =>
        consentApplies = geography != KRConsentDebugGeography.NotEEA;

    public void Create(bool isUnderage, string appId) => MainThread.Post(() =>
    {
        // When the fault strikes, InfoUpdated is not raised and infoKnown keeps its value.
        if (faults.Strikes(Fault.ConsentInfo))
            return;

        // A child cannot consent, so none is asked.
        consentApplies &= !isUnderage;
        // Set before the event, so that a handler reading ShouldShowConsentForm already gets the
        // new state.
        infoKnown = true;
        InfoUpdated?.Invoke(consentApplies);
        if (consentApplies)
            LoadConsentForm();
    });

    /// <summary>
    /// Status is read when the posted work runs, so an answer given in the meantime is reported as
    /// Obtained.
    /// </summary>
    public void LoadConsentForm() => MainThread.Post(() => FormLoaded?.Invoke(Status));

    public void ShowConsentForm() => MainThread.Post(() => IsFormOpen = true);

    /// <summary>
    /// No answer yet compares as false, the same as a refusal.
    /// </summary>
    public bool GetConsentForNetwork(int vendorId, bool registered) => Agreed == true;

    public string GetConsentString(bool registered) => Agreed switch
    {
        true => "1",
        false => "0",
        null => "",
    };
}
