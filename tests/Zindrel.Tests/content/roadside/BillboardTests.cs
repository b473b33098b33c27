/*
 * Checks when a roadside billboard shows its advertisement and when the remote switch removes it.
 * xUnit builds a new instance for each case, so each has its own yard and billboard, and the
 * billboard takes part only once a test adopts it into the yard's root.
 */
using Gameplay.PubscaleHelper;
using Zindrel.Content.Roadside;

namespace Zindrel.Tests;

public sealed class BillboardTests : IDisposable
{
    private readonly PhysicsYard yard = new();
    private readonly SceneObject billboard = Attractions.Billboard();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(5001, "Player", true)]
    [InlineData(5000, "Player", false)]
    [InlineData(5001, "", false)]
    public void The_advertisement_replaces_the_placeholder_while_the_rider_passes(int memoryMb, string tag, bool shown)
    {
        yard.Host.Device.SystemMemoryMb = memoryMb;
        yard.Floor(Vector3.Zero, 10, 60);
        yard.Root.Adopt(billboard);
        var faces = billboard.FindAll<EnablePubscaleAdOnTouchPlayer>().Single();
        var rider = yard.Rider(new Vector3(2, PhysicsYard.Clearance, -16));
        rider.Object.Tag = tag;
        rider.Push = Vector3.UnitZ * TestRider.RidingForce;

        // The rider is pushed only forward, so the marks must ascend for each wait to reach a new
        // stretch: before, beside and past the billboard. With 5001 MB and the Player tag the
        // advertisement is off at -14, on at -3 and off again at 5; at exactly 5000 MB it stays
        // off.
        foreach (var (z, isShown) in ((float, bool)[])[(-14, false), (-3, shown), (5, false)])
        {
            yard.Host.WaitUntil(() => rider.Position.Z > z);
            Assert.Equal((isShown, !isShown), (faces.nativeAds.IsActive, faces.tempImg.IsActive));
        }
    }

    [Fact]
    public void The_remote_switch_takes_down_only_the_billboards_that_start_after_it()
    {
        yard.Root.Adopt(billboard);
        // This frame lets the first billboard start while the switch is still on; without it, both
        // would start after the change.
        yard.Host.Frame();

        FirebaseRemoteData.SetUsePubscaleNativeAds(false);
        var later = yard.Root.Adopt(Attractions.Billboard());
        yard.Host.Frame(3);

        Assert.Equal((true, false), (billboard.IsActive, later.IsActive));
    }
}
