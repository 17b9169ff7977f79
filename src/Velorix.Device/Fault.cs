namespace Velorix.Device;

/// <summary>The things that can be made to go wrong on the phone.</summary>
public enum Fault
{
    DependencyCheck,
    ConfigFetch,
    AdvertLoad,
    AdvertShow,
    ConsentInfo,
    SignIn,
    AchievementReport,
    NotificationPermission,
    Backend,
    Link,
    Review,
}
