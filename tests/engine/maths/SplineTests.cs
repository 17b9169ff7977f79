/*
 * Checks that a Spline is measured and evaluated by fraction of its arc length, and that it
 * follows changes to its node or points. The tests build curves through Line and compare against
 * positions worked out by hand.
 */
namespace Velorix.Tests;

public class SplineTests
{
    [Fact]
    public void A_spline_is_walked_by_arc_length_however_its_points_are_spaced() => Sandbox.Run(() =>
    {
        // The middle point sits at a tenth of the length. Stepping evenly by point would put 0.5
        // at z = 1, while by arc length 0.25 gives z = 2.5.
        var spline = Line(new(0, 0, 0), new(0, 0, 1), new(0, 0, 10));

        Assert.Equal(10, spline.Length, 0.01f);
        Near.Equal(new Vector3(0, 0, 2.5f), spline.Evaluate(0.25f).Position, 0.05f);
        Near.Equal(new Vector3(0, 0, 7.5f), spline.Evaluate(0.75f).Position, 0.05f);
        Near.Equal(Vector3.Forward, spline.Evaluate(0.5f).Forward, 0.01f);
        // Fractions above 1 are held at the end.
        Assert.Equal(spline.Evaluate(1).Position, spline.Evaluate(2).Position);
        Assert.Equal(new Vector3(0, 0, 10), spline.Evaluate(1).Position);
    });

    [Fact]
    public void A_curve_passes_through_its_points_and_faces_along_itself() => Sandbox.Run(() =>
    {
        var spline = Line(new(0, 0, 0), new(0, -2, 10), new(0, 0, 20));
        var down = spline.Evaluate(0.2f);
        var up = spline.Evaluate(0.8f);

        Assert.True(down.Forward.Y < -0.05f && up.Forward.Y > 0.05f);
        Assert.Equal(1, down.Forward.Length(), 0.001f);
        // The two halves mirror each other, so the middle point lies at half the length.
        Near.Equal(new Vector3(0, -2, 10), spline.Evaluate(0.5f).Position, 0.05f);
    });

    [Fact]
    public void The_nearest_point_is_found_on_the_curve() => Sandbox.Run(() =>
    {
        var spline = Line(new(0, 0, 0), new(0, 0, 8));
        // The offsets on X and Y drop out, leaving z = 6 on a length of 8, which is 0.75.
        var nearest = spline.Project(new Vector3(3, 1, 6));

        Near.Equal(new Vector3(0, 0, 6), nearest.Position, 0.01f);
        Assert.Equal(0.75f, nearest.Fraction, 0.01f);
        Assert.Equal(0, spline.Project(new Vector3(0, 0, -5)).Fraction);
    });

    [Fact]
    public void Moving_the_node_or_a_point_rebuilds_the_curve() => Sandbox.Run(() =>
    {
        var spline = Line(new(0, 0, 0), new(0, 0, 4));
        Assert.Equal(new Vector3(0, 0, 4), spline.Last);

        spline.Node.Position = new Vector3(5, 0, 0);
        Assert.Equal(new Vector3(5, 0, 0), spline.First);
        Near.Equal(new Vector3(5, 0, 2), spline.Evaluate(0.5f).Position, 0.01f);

        // Points are local to the node: in world space the end would lie about 11.2 from the start
        // at x = 5, not 10.
        spline.MovePoint(1, new Vector3(0, 0, 10));
        Assert.Equal(10, spline.Length, 0.01f);
    });

    private static Spline Line(params Vector3[] points)
    {
        var spline = Stage.Add(new Node()).Add(new Spline());
        spline.SetPoints(points);
        return spline;
    }
}
