namespace Zindrel.Tests;

public sealed class TransformTests : EngineFixture
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, -90, 45, -0.866f, -0.5f, 0)]
    public void Positive_y_turns_right_and_positive_x_pitches_down(
        float x, float y, float z, float fx, float fy, float fz)
    {
        Root.Transform.EulerAngles = new(x, y, z);

        AssertNear(new(fx, fy, fz), Root.Transform.Forward);
        AssertNear(new(x, Maths.Repeat(y, 360), z), Root.Transform.EulerAngles, 0.05f);
    }

    [Fact]
    public void A_child_follows_its_ancestors_and_can_leave_them_without_moving()
    {
        var child = Root.AddChild("middle").AddChild("child", new(0, 0, 1));
        AssertNear(new(0, 0, 1), child.Transform.Position);

        (Root.Transform.Position, Root.Transform.EulerAngles) = (new(5, 0, 0), new(0, 90, 0));
        Root.Transform.LocalScale = new(2);
        AssertNear(new(7, 0, 0), child.Transform.Position);

        child.SetParent(Scenes.Wake(new SceneObject("other")));
        AssertNear(new(7, 0, 0), child.Transform.LocalPosition);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}.");
}
