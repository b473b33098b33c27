using static Zindrel.Content.Models.AnimalBikes;
using static Zindrel.Content.Models.Creatures;
using static Zindrel.Content.Models.MachineBikes;
using static Zindrel.Content.Models.People;
using static Zindrel.Content.Models.Pets;

namespace Zindrel.Content.Models;

/// <summary>Every design, at the place that is its id in the catalogue.</summary>
internal static class Collection
{
    public static readonly BikeDesign[] Bikes =
    [
        Sprout, Daisy, Rumbler, Stomper, Rocket, Unicorn, Sundae, Bumblebee,
        Shark, Dragon, Biplane, Sleigh, Steamer, Pulse, Duckling, Regal,
    ];

    /// <summary>Santa comes last: the rider shows him for any id beyond the ordinary looks.</summary>
    public static readonly Look[] Characters =
    [
        Scout, Pigtails, Cat, Rabbit, Frog, Astronaut, Pirate, Panda, Ninja, Robot, Chef,
        Dinosaur, Wizard, Fox, Viking, Rancher, Alien, Toadstool, Knight, Elephant, Queen, Santa,
    ];

    public static readonly PetDesign[] Companions = [Pig, Chick, Dragonet, Puppy, Snail, Ghost, Owl, Octopus, Whale];
}
