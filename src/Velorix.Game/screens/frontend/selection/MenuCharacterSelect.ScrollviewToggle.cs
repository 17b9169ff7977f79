/*
 * Draws one outfit's toggle with its sprite and lock state, and passes changes to the caller's
 * handler.
 */
namespace Velorix.Game;

public sealed partial class MenuCharacterSelect
{
    /// <summary>The button of one outfit.</summary>
    public sealed class ScrollviewToggle : IOwned
    {
        public required Toggle toggle;
        public required Image icon;
        public required Image background;
        public required Node lockpad;

        public void Init(int _id, int _costumeID, bool _unlocked, Action<bool> _onClickAction)
        {
            // The same toggle serves one rider after another, so the earlier rider's handler must
            // go first, or a click would act for both.
            toggle.ClearListeners();
            toggle.Node.Active = true;
            icon.Sprite = SpriteManager.Instance.GetCharSprite(_id, _costumeID);
            SetUnlockState(_unlocked);
            toggle.Changed += _onClickAction;
        }

        public void SetUnlockState(bool _unlocked)
        {
            icon.Greyscale = background.Greyscale = _unlocked ? 0 : 1;
            lockpad.Active = !_unlocked;
        }
    }
}
