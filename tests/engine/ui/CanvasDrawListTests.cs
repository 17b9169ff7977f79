/*
 * Checks two savings of CanvasDrawList: leaving out what a covering image hides, and keeping
 * sprites in one batch as atlas pages fill. Each test builds a canvas of images, calls Collect,
 * and reads the result from the list, which is used again for later passes.
 */
namespace Velorix.Tests;

public class CanvasDrawListTests
{
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(0.99f, 1, 0, false)]
    [InlineData(1, 0.99f, 0, false)]
    [InlineData(1, 1, 10, false)]
    public void Only_a_solid_colour_over_the_whole_screen_hides_the_rest(float alpha, float scale, float turn, bool hides) =>
        Sandbox.Run(host =>
        {
            var canvas = Stage.Add(Canvas.Create("Canvas"));
            AddImage(canvas, new Vector2(100));
            // Sits between two small images, so one is behind it and one in front. Slight
            // transparency, shrinking or turning must each stop it from counting as a cover.
            var cover = AddImage(canvas, Screen.Size);
            (cover.Alpha, cover.Node.LocalScale, cover.Node.LocalEuler) = (alpha, new Vector3(scale), new Vector3(0, 0, turn));
            AddImage(canvas, new Vector2(100));

            var list = new CanvasDrawList();
            list.Collect();
            Assert.Equal(hides, list.HidesWorld);
            // A true cover drops the quad behind it, leaving itself and the one in front.
            Assert.Equal(hides ? 2 : 3, list.Vertices.Length / CanvasDrawList.VerticesPerQuad);

            cover.Node.Active = false;
            list.Collect();
            Assert.False(list.HidesWorld);
        });

    [Fact]
    public void What_still_shows_moves_on_when_an_atlas_page_is_full_so_that_it_stays_one_draw() => Sandbox.Run(host =>
    {
        var size = new Vector2(100);
        var canvas = Stage.Add(Canvas.Create("Canvas"));
        // This sprite never changes, so it would stay behind on the old page if it were not moved
        // along with the new ones.
        AddImage(canvas, size).Sprite = new Sprite(size, _ => { });
        var changing = AddImage(canvas, size);
        var list = new CanvasDrawList();
        var pages = new HashSet<Texture?>();

        for (var picture = 0; picture < 200; picture++)
        {
            changing.Sprite = new Sprite(size, _ => { });
            host.Step(5);
            list.Collect();
            list.Collect();
            // Only the second pass is checked, so the first may still draw from two pages.
            pages.Add(Assert.Single(list.Batches.ToArray()).Texture);
        }

        // Without a change of page, the single batch above would prove nothing.
        Assert.True(pages.Count > 1);
    });

    private static Image AddImage(RectNode canvas, Vector2 size) =>
        canvas.AddChild(new RectNode("Image") { Size = size }).Add(new Image());
}
