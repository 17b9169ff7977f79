namespace Velorix.Game;

/// <summary>
/// Empties the listener lists that outlive a scene, so that they do not call into what the last scene destroyed.
/// </summary>
public sealed class ActionResetter : Component
{
    // It must run before anything in its scene can subscribe.
    public ActionResetter() => CreationOrder = int.MinValue;

    public static void ResetAwakeListeners()
    {
        Log.Info("ResetAwakeListeners");
        SaveData.ResetActions();
        Mission.ClearXPChangedAction();
        AwardManager.Instance.ResetActions();
    }

    public static void ResetLateAwakeListeners()
    {
        Log.Info("ResetLateAwakeListeners");
        EventManager.Instance?.GetEvent<VazudurozuEvent>()?.ResetTokenListener();
    }

    protected override void OnCreated() => ResetAwakeListeners();

    protected override void OnStart() => ResetLateAwakeListeners();
}
