namespace Velorix.Tests;

public class WinterDressingTests
{
    [Fact]
    public void A_dressing_shows_its_mesh_while_snow_lies_and_follows_the_switch_of_the_scene_that_stands() => Sandbox.Run(() =>
    {
        var snow = Stage.Add(new Node("Snow")).Add(new SnowMaterialEnabler());
        var dressing = Stage.Add(new Node("Winter"));
        var mesh = dressing.Add(new MeshRenderer { Mesh = new MeshBuilder().Build(), Material = new Material() });
        dressing.Add(new WinterDressing());
        Assert.False(mesh.Enabled);

        snow.SetActive(true);
        Assert.True(mesh.Enabled);

        // Another scene's switch, not yet snowing, takes over at once.
        Stage.Add(new Node("Next snow")).Add(new SnowMaterialEnabler());
        Assert.False(mesh.Enabled);

        // A dressing switched off hears nothing, and looks again when it comes back.
        dressing.Require<WinterDressing>().Enabled = false;
        SnowMaterialEnabler.Instance!.SetActive(true);
        Assert.False(mesh.Enabled);
        dressing.Require<WinterDressing>().Enabled = true;
        Assert.True(mesh.Enabled);

        // A scene without a switch of its own, as the editor's after a play-test, has no snow once the last one has gone.
        snow.Node.Destroy();
        Assert.True(mesh.Enabled);
        SnowMaterialEnabler.Instance!.Node.Destroy();
        Assert.Null(SnowMaterialEnabler.Instance);
        Assert.False(mesh.Enabled);
    });
}
