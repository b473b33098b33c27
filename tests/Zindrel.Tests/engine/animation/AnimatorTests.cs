/*
 * Follows one model to see when an Animator calls its controller and when its time advances, by
 * moving the camera and switching the model off and on.
 */
namespace Zindrel.Tests;

public sealed class AnimatorTests : EngineFixture
{
    [Fact]
    public void A_far_model_rests_and_poses_again_soon_after_the_camera_comes_near_with_its_time_run_on()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        Root.Adopt(camera);
        var model = new SceneObject("Windmill");
        model.Transform.Position = new Vector3(0, 0, 100);
        var animator = model.Add(new Animator { Range = 50, Controller = _ => Calls.Add("pose") });
        Root.Adopt(model);

        Host.Wait(2);
        Assert.Empty(Calls);

        Calls.Clear();
        // Brings the distance from 100 down to 40, inside the range of 50.
        camera.Transform.Position = new Vector3(0, 0, 60);
        Host.Wait(0.3f);
        Assert.NotEmpty(Calls);
        Assert.Equal(2.3f, animator.Time, tolerance: 0.05f);

        model.SetActive(false);
        Host.Wait(1);
        model.SetActive(true);
        camera.Transform.Position = Vector3.Zero;
        Host.Wait(1);
        // The second spent switched off adds nothing, but the one spent far away does: 2.3 + 1 =
        // 3.3.
        Assert.Equal(3.3f, animator.Time, tolerance: 0.05f);
    }
}
