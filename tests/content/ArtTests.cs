namespace Velorix.Tests;

public class ArtTests
{
    [Fact]
    public void Every_picture_draws_something() => Sandbox.Run(() =>
        Assert.DoesNotContain(Art.Names, name => Art.Get(name).ToTexture(32).Pixels.All(value => value == 0)));
}
