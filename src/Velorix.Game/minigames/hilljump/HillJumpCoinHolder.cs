namespace Velorix.Game;

/// <summary>A group of coins along a slope, each taken by a rider that passes close by.</summary>
public sealed class HillJumpCoinHolder : Component
{
    private const float Reach = 1;

    public required Node[] coins;

    public Vector3 playerPos;

    protected override void OnEnabled()
    {
        foreach (var coin in coins)
            coin.Active = true;
    }

    // Sideways the coins are not tested, and a rider any distance below a coin takes it.
    protected override void OnFrame()
    {
        var ride = HillJumpController.Instance;
        if (ride.currentGameState != HillJumpController.GameState.Playing)
            return;
        playerPos = ride.PlayerPosition();
        foreach (var coin in coins)
        {
            if (!coin.Active)
                continue;
            var c = coin.Position;
            if (playerPos.Y <= c.Y + Reach && playerPos.Z >= c.Z - Reach && playerPos.Z <= c.Z + Reach)
            {
                coin.Active = false;
                ride.coinsCollectedThisRun++;
                HillJumpAudio.Instance.PlayCoinPickup();
            }
        }
    }
}
