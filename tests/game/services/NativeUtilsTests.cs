/*
 * Calls the native utilities on a test phone and checks what reaches it or comes back.
 */
namespace Velorix.Tests;

public class NativeUtilsTests
{
    [Fact]
    public void TheUtilitiesReachThePhone() => TestPhone.Run((host, phone) =>
    {
        // Null until the callback runs, so the 0 expected below proves that a state was delivered.
        int? thermalState = null;
        KRNativeUtilsManager.RegisterForThermalStateNotifications(state => thermalState = state);
        KRNativeManager.OpenStoreToApp("other.game");
        host.Run(0.1f);

        Assert.Equal(0, thermalState);
        Assert.Equal("market://details?id=other.game", phone.Shell.LastLink);
        // This phone has three pixels to a unit: 90 / 3 = 30.
        Assert.Equal(30, KRNativeUtilsManager.ConvertPixelsToDP(90));
        Assert.False(KRNativeManager.CheckAppInstallation("other.game"));
        Assert.Throws<NotSupportedException>(KRNativeManager.CancelNotifications);

        KRNativeUtilsManager.RestartApplication();
        Assert.True(App.QuitRequested && phone.NativeUtils.RestartRequested);
    });
}
