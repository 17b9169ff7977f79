/*
 * Shows the helmet stock and, through its base class, the timer of the helmet in use. Until the
 * tutorial is completed, the count comes from TutorialSet, and a pickup slides the widget in and
 * flies the main icon. After that, Update copies the saved stock and a pickup flies the secondary
 * icon instead.
 */
namespace Velorix.Game;

public sealed partial class MenuPlay
{
    /// <summary>The stock of helmets, and the timer of the one being worn.</summary>
    public sealed class HelmetPowerupUI : PowerupUI
    {
        public required Label helmetAmount;

        /// <summary>Flies in place of the icon once the widget is always in view.</summary>
        public required Node secondaryIcon;

        private bool loggedEvent;

        public void Show() => SlideIn();

        public void TutorialSet(int _amount) => helmetAmount.SetNumber(_amount);

        public override void Update()
        {
            // Skipped during the tutorial, or the saved stock would overwrite the number given to
            // TutorialSet.
            if (SaveData.CompletedTutorial)
                helmetAmount.SetNumber(SaveData.Helmet, "N0");
            base.Update();
        }

        public override void PowerupPickup(Vector3 _pickupWorldPos)
        {
            if (SaveData.CompletedTutorial)
            {
                Display.StartRoutine(FlySecondaryIcon(_pickupWorldPos));
                return;
            }

            // The flag keeps a second tutorial pickup on this widget from being logged again.
            if (!loggedEvent)
                LogOnboarding("HelmetPickup");
            loggedEvent = true;
            Show();
            base.PowerupPickup(_pickupWorldPos);
        }

        private IEnumerator FlySecondaryIcon(Vector3 pickupWorldPos)
        {
            secondaryIcon.Active = true;
            yield return IPowerupPickup(secondaryIcon, pickupWorldPos);
            secondaryIcon.Active = false;
        }
    }
}
