namespace Velorix.Game;

/// <summary>The service that signs the player in and keeps their achievements. It answers later, on the main thread.</summary>
public interface IGameServicesSdk
{
    bool IsSupported { get; }

    bool IsAuthenticated { get; }

    void Initialise(KRGameServicesData settings);

    /// <summary>Answers with null on success, else with the reason for the failure.</summary>
    void Authenticate(bool mayAlwaysPrompt, Action<string?> onAnswer);

    void SignOut();

    void ShowAchievements();

    void Increment(string achievementId, int steps, Action<bool> onAnswer);

    void Unlock(string achievementId, Action<bool> onAnswer);
}
