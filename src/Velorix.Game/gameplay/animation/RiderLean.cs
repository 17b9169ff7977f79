namespace Velorix.Game;

/// <summary>Banks and turns rider and bike into a change of lane. It sits on the part of the model that carries both.</summary>
public sealed class RiderLean : Component
{
    private const float Roll = 20;
    private const float Yaw = 16;
    private const float Response = 14;

    /// <summary>From -1, fully to the left, to 1.</summary>
    private float lean;

    protected override void OnLateFrame()
    {
        var player = GamePlayer.Instance;
        if (player.playerAnim is not { IsSpiralling: false })
        {
            lean = 0;
            return;
        }

        if (GameData.GameState != GameState.Playing || GameData.IsPaused)
            return;

        var motion = player.playerMovement;
        var steering = player.currentPlayerState is PlayerState.Running or PlayerState.PowerupRocket;
        var wanted = steering ? Math.Clamp(motion.targetTilt + motion.grindMod - motion.tilt, -1, 1) : 0;
        lean = Maths.Blend(lean, wanted, Response * Time.Delta);
        Node.LocalRotation = Quaternion.Euler(0, lean * Yaw, -lean * Roll);
    }
}
