/*
 * Plays the game through Playthrough and checks which scene objects are active once a character,
 * bike, trail or pet is put on. The tests start a game, some with the profile edited first, then
 * put on ids in turn and compare what shows with what that id should show. The Shown overloads
 * turn a list of scene objects into the positions of the active ones, so a list position has to
 * match the item's id. The last test measures instead how far a pet follows the rider's lean.
 */
using CommonParam;
using Data;
using Gameplay.Bicycle;
using Gameplay.Character;
using Gameplay.Character.Skin;
using Utils.Pattern;
using Zindrel.Content;

namespace Zindrel.Tests;

public sealed class RiderLooksTests
{
    private const int Santa = 21, Rocket = 4, Pig = 0, HoveringPet = 2;

    [Fact]
    public void Every_character_shows_alone_from_the_start_and_after_a_change()
    {
        using var game = Playthrough.Start(profile => profile.CurrentInUseCharId = Santa);
        var skins = game.Find<CharacterSkinHandler>();
        AssertShown(Santa);

        // The trailing 3, 3 steps back from the last id to an earlier one, then puts on what is
        // already worn. Both must still leave one look showing.
        foreach (int id in (int[])[.. Enumerable.Range(0, Catalogue.Items.charList.Count), 3, 3])
        {
            ItemKind.Character.Equip(id);
            AssertShown(id);
        }

        void AssertShown(int id)
        {
            Assert.Equal(id == Santa, skins.santaSkin.IsActive);
            // Santa is drawn by santaSkin, so no entry of charParts may be active for id 21, while
            // id 4 expects [4].
            Assert.Equal(id == Santa ? [] : [id], Shown(skins.charParts.Select(look => look.bodyPart)));
        }
    }

    [Fact]
    public void Every_bike_shows_alone_with_its_own_effect_or_none()
    {
        using var game = Playthrough.Start(profile => profile.CurrentInUseBikeId = Rocket);
        var (bikes, effects) = (game.Find<BicycleSkinHandler>(), game.Find<BikeVfxHandler>());
        // Without an effect for the starting bike, the first check would compare two empty lists
        // and show nothing about effects.
        Assert.Contains(Rocket, effects.bikeId);
        AssertShown(Rocket);

        for (int id = 0; id < Catalogue.Items.bikeList.Count; id++)
        {
            ItemKind.Bike.Equip(id);
            AssertShown(id);
        }

        void AssertShown(int id)
        {
            Assert.Equal([id], Shown(bikes.bikePartsList.Select(bike => bike.parts)));
            // bikeId runs parallel to vfxList: entry i is the bike that owns effect i. Active
            // effects are mapped to their owners, so a bike without an effect needs an empty list
            // on both sides.
            Assert.Equal(
                effects.bikeId.Where(owner => owner == id), Shown(effects.vfxList).Select(i => effects.bikeId[i]));
        }
    }

    [Fact]
    public void No_trail_shows_until_one_is_equipped_and_it_streams_again_after_a_fall()
    {
        using var game = Playthrough.Start();
        var trails = game.Find<VfxTrailHandler>().trailList;
        for (int id = UserLocalData.NoItem; id < Catalogue.TrailCount; id++)
        {
            game.Profile.CurrentInUseTrail = id;
            // The signal carries no id, so the profile has to be written before it is sent.
            Observer.Instance.Notify(ConstSignalName.ChangeVfxTrailSignal);
            Assert.Equal(id < 0 ? [] : [id], Shown(trails));
        }

        game.Fall();
        game.WaitForControl();
        game.Wait(0.5f);
        // The loop leaves the last trail equipped, so its emitters are the ones that must hold
        // particles again.
        Assert.All(trails[^1].FindAll<ParticleSystem>(), emitter => Assert.False(emitter.Particles.IsEmpty));
    }

    [Fact]
    public void No_pet_shows_until_one_is_equipped_and_then_only_that_one()
    {
        using var game = Playthrough.Start();
        var pets = game.Rider.petHandler.petJiggleRigBuilderList.OfType<SceneObject>();
        Assert.Empty(Shown(pets));

        for (int id = 0; id < Catalogue.Items.petList.Count; id++)
        {
            ItemKind.Pet.Equip(id);
            Assert.Equal([id], Shown(pets));
        }
    }

    [Theory]
    [InlineData(Pig, 15)]
    [InlineData(HoveringPet, 0)]
    public void Only_a_pet_at_the_back_sways_with_the_lean(int id, float gain)
    {
        using var game = Playthrough.Start(profile => profile.CurrentInUsePetId = id);

        game.Hold(Key.D, 0.1f);

        float lean = game.Rider.playerMovement.playerContainerAnimator.GetFloat(RiderAnimation.DeltaAngle);
        var pet = game.Rider.petHandler.petJiggleRigBuilderList[id]!;
        // With hardly any lean, a gain of 15 and a gain of 0 would give nearly the same sway. A
        // lean of 0.03 expects 0.45 from the pig and 0 from the hovering pet.
        Assert.True(lean > 0.02f);
        Assert.Equal(lean * gain, pet.Get<Animator>().GetFloat(RiderAnimation.DeltaAngle), 0.001f);
    }

    /// <summary>
    /// Wraps each object as a group of one piece, so both kinds of list are judged by the same
    /// overload.
    /// </summary>
    private static IEnumerable<int> Shown(IEnumerable<SceneObject> items) =>
        Shown(items.Select(item => new[] { item }));

    /// <summary>The ids of the items that are seen. Half an item fails the test.</summary>
    private static IEnumerable<int> Shown(IEnumerable<IEnumerable<SceneObject>> items) => items.Index()
        .Where(item => Assert.Single(item.Item.Select(piece => piece.IsActive).Distinct()))
        .Select(item => item.Index);
}
