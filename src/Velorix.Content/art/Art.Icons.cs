// PENDING: declared ahead of its implementation.
namespace Velorix.Content;

public static partial class Art
{
    public static Sprite Logo => Coin;

    public static Sprite Helmet => Coin;

    public static Sprite Star => Coin;

    public static Sprite Trophy => Coin;

    public static Sprite Magnet => Coin;

    public static Sprite DoubleJump => Coin;

    public static Sprite Rocket => Coin;

    public static Sprite ScoreDoubler => Coin;

    public static Sprite Gems => Coin;

    public static Sprite Coins => Coin;

    public static Sprite SuperBoost => Coin;

    public static Sprite BonusBlast => Coin;

    public static Sprite GiftBox => Coin;

    public static Sprite Play => Coin;

    public static Sprite EricaToken => Coin;

    public static Sprite CoreyToken => Coin;

    public static Sprite BubblesToken => Coin;

    public static Sprite EricaBikeToken => Coin;

    public static Sprite CoreyBikeToken => Coin;

    public static Sprite BubblesBikeToken => Coin;

    public static Sprite CowboyToken => Coin;

    public static Sprite ChristmasToken => Coin;

    public static Sprite HalloweenToken => Coin;
}
