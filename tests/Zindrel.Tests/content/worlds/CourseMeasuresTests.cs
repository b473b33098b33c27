/*
 * Lays tiny courses piece by piece and checks the figures that their riding line reports about
 * them. Each test hands Measure an action that lays the pieces; Measure adds the goal, builds the
 * world and returns the CourseMeasures of its one RidingLine. The theory looks its action up in
 * Layouts by name, because the test data holds only plain values.
 */
using Zindrel.Content.Courses;
using Zindrel.Content.Themes;
using Zindrel.Content.Worlds;

namespace Zindrel.Tests;

public sealed class CourseMeasuresTests
{
    /// <summary>Short courses between a flag and the goal, whose pads are 4 wide.</summary>
    private static readonly Dictionary<string, Action<Course>> Layouts = new()
    {
        ["roads weighed by length"] = course => course.Road(6, width: 1).Road(1, width: 2.5f).Road(1, width: 2.8f),
        ["a stone as wide as it is across"] =
            course => course.Road(3, width: 1).Stone(0.8f, radius: 1.6f).Gap(0.8f).Road(3, width: 1),
        ["a corner as wide, with no length"] =
            course => course.Road(3, width: 1).Turn(90, radius: 1.5f).Road(3, width: 1).Turn(-90).Road(3, width: 1),
        ["a beam and bends"] = course => course.Beam(3).Curve(40, 3, width: 1.2f).Curve(-40, 3, width: 1.2f),
        ["a lone machine's own roads"] = course => course.Crusher(width: 1.4f),
    };

    /// <summary>
    /// In the first row the widths 1, 2.5 and 2.8 run for 6, 1 and 1: half of the total 8 is
    /// reached within width 1, so the median is 1, where an unweighted one would be 2.5. The stone
    /// and the corner count as twice their radius, 3.2 and 3.
    /// </summary>
    [Theory]
    [InlineData("roads weighed by length", 1, 2.8f, 1)]
    [InlineData("a stone as wide as it is across", 1, 3.2f, 1)]
    [InlineData("a corner as wide, with no length", 1, 3, 1)]
    [InlineData("a beam and bends", 0.6f, 1.2f, 1.2f)]
    [InlineData("a lone machine's own roads", 1.4f, 1.4f, 1.4f)]
    public void Roads_are_measured_as_laid_and_flags_and_the_finish_are_left_out(
        string layout, float narrowest, float widest, float median)
    {
        // Were the flag's pad or the goal counted, the widest road would come out as 4 in each
        // row.
        var measures = Measure(course => Layouts[layout](course.Flag("Measured")));
        Assert.Equal(narrowest, measures.NarrowestRoad!.Value, 3);
        Assert.Equal(widest, measures.WidestRoad!.Value, 3);
        Assert.Equal(median, measures.MedianRoad!.Value, 3);
    }

    /// <summary>Whichever way a piece turns, it is as fast as it turns; the quickest of each kind counts.</summary>
    [Fact]
    public void The_fastest_turning_and_the_shortest_periods_are_kept_of_each_kind()
    {
        // The winning piece comes first for turntables and crushers but second for spinners and
        // pendulums, so keeping just the first or the last of a kind would fail. The winning
        // speeds are negative and must come out as 60 and 80.
        var measures = Measure(course => course.Flag("Machines")
            .Road(1).Turntable(speed: -60).Road(1).Turntable(speed: 40).Road(1)
            .Spinner(speed: 50).Road(1).Spinner(speed: -80).Road(1)
            .Pendulum(period: 3).Road(1).Pendulum(period: 2.2f).Road(1)
            .Crusher(period: 1.9f).Road(1).Crusher(period: 2.5f).Road(1));
        Assert.Equal<float?[]>(
            [60, 80, 2.2f, 1.9f],
            [measures.FastestTurntable, measures.FastestSpinner, measures.ShortestPendulum, measures.ShortestCrusher]);
    }

    [Fact]
    public void A_course_without_a_kind_of_piece_has_no_figure_for_it()
    {
        var measures = Measure(course => course.Flag("Nothing but road").Road(5));
        Assert.Equal<float?[]>(
            [null, null, null, null],
            [measures.FastestTurntable, measures.FastestSpinner, measures.ShortestPendulum, measures.ShortestCrusher]);
        // Road(5) names no width and is laid 2 wide, so all three figures agree.
        Assert.Equal<float?[]>([2, 2, 2], [measures.NarrowestRoad, measures.WidestRoad, measures.MedianRoad]);
    }

    private static CourseMeasures Measure(Action<Course> lay)
    {
        using var host = new RecordingHost().Start();
        var plan = new WorldPlan(
            "measured", WorldThemes.Meadow, course =>
            {
                lay(course);
                // The goal goes in after the pieces under test, so no layout has to end itself.
                course.Goal(new SceneObject("Finale"));
            },
            JumpForgiveness: 0);
        return plan.Build().FindAll<RidingLine>().Single().Measures;
    }
}
