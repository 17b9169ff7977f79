/*
 * Keeps the player's age in Prefs beside a flag that says whether one was chosen. While the flag
 * is unset, SelectedAge answers with the default age, whatever number is stored.
 */
namespace Velorix.Game;

/// <summary>The age that the player gave, or the default one until they have.</summary>
public static class AgeVerification
{
    public const int AgeOfConsent = 13;

    private const string HasSelectedAgeKey = "HasSelectedAgeNew";
    private const string SelectedAgeKey = "SelectedAgeNew";

    private static Action? ageUpdated;

    public static int GetDefaultUserAge => KRBaseDefaults.GetDefaultUserAge;

    /// <summary>
    /// The limit itself is old enough: 12 is underage and 13, the initial default, is not.
    /// </summary>
    public static bool IsUnderage => SelectedAge < AgeOfConsent;

    public static bool HasSelectedAge
    {
        get => Prefs.GetInt(HasSelectedAgeKey, 0) == 1;
        set => Prefs.SetInt(HasSelectedAgeKey, value ? 1 : 0);
    }

    public static int SelectedAge
    {
        get => HasSelectedAge ? Prefs.GetInt(SelectedAgeKey, 0) : GetDefaultUserAge;
        set
        {
            if (value == SelectedAge)
                return;
            Prefs.SetInt(SelectedAgeKey, value);
            ageUpdated?.Invoke();
        }
    }

    public static void AddListenerAgeUpdated(Action _callback) => ageUpdated += _callback;
}
