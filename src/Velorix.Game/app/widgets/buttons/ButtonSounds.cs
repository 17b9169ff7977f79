namespace Velorix.Game;

/// <summary>Gives the button or toggle on its node one of the standard click sounds.</summary>
public sealed class ButtonSounds : Component
{
    private static readonly Dictionary<Sound, Action> players = new()
    {
        [Sound.BUTTON_FORWARD] = GameAudioController.PlayStandardUIClick,
        [Sound.BUTTON_BACK] = GameAudioController.PlayBackUIClick,
        [Sound.STORE_BUTTON] = GameAudioController.PlayStoreButtonClick,
        [Sound.STORE_BUTTON_GEMS] = GameAudioController.PlayStoreButtonGemsClick,
        [Sound.AWARD_COLLECT] = GameAudioController.PlayAwardsCollectButtonClick,
    };

    public Sound whichSound;

    public enum Sound
    {
        BUTTON_FORWARD,
        BUTTON_BACK,
        STORE_BUTTON,
        STORE_BUTTON_GEMS,
        AWARD_COLLECT,
    }

    public void OnClick() => players.GetValueOrDefault(whichSound)?.Invoke();

    protected override void OnCreated()
    {
        StopListening();
        Node.Get<Button>()?.Clicking += OnClick;
        Node.Get<Toggle>()?.Clicking += OnClick;
    }

    protected override void OnDestroyed() => StopListening();

    // A clone of a button that was already in play brings the listener along.
    private void StopListening()
    {
        Node.Get<Button>()?.Clicking -= OnClick;
        Node.Get<Toggle>()?.Clicking -= OnClick;
    }
}
