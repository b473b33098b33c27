/*
 * Builds the pieces that teach or surprise the rider: a gift box, the pig tutorial and text signs.
 * The first two prepare nested objects and pass them to the components that move or show them, so
 * the nesting matters as much as the looks. Sign works out its layout from the text, using
 * BreakLines, before it draws anything.
 */
using Tutorial.TutorialPetPig;
using Zindrel.Content.Courses;
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    /// <summary>Opens by itself when the rider draws level with it.</summary>
    public static SceneObject GiftBox()
    {
        var gift = new SceneObject("Gift box");
        gift.AddPodium(Paint.Gold);
        var bob = gift.AddChild("Bob", Vector3.UnitY * 0.08f);
        bob.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
        bob.AddMesh("Box", Present.Box);
        // The lid is shifted back by the hinge's own position, so it rests where it was drawn but
        // turns about the hinge.
        var hinge = bob.AddChild("Hinge", Present.Hinge);
        hinge.AddMesh("Lid", Present.Lid, -Present.Hinge);
        gift.Add(new Gameplay.ItemOnMap.GiftBox { bouncingAnchor = bob.Transform, coverAnchor = hinge.Transform });
        return gift;
    }

    /// <summary>The first pet, in a spotlight while the rider is near.</summary>
    public static SceneObject Pig()
    {
        var tutorial = new SceneObject("Pig tutorial");
        var pig = tutorial.AddChild("Pig");
        // Podium, caption and model hang under this child and not under the pig itself, so they
        // can be hidden without switching off the component on the pig.
        var visual = pig.AddChild("Visual");
        visual.AddPodium(Paint.Pink, radius: 0.3f);
        visual.AddOffer("Adopt me!", height: 0.72f);
        var model = visual.Adopt(ItemModels.Pet(PetPigTutorialHandle.PigId));
        model.Transform.LocalScale = new Vector3(1.7f);
        model.Animate((pose, time) =>
        {
            // Abs folds the sine into hops from 0.03 up to 0.12, one about every 0.8 seconds. The
            // yaw sways 30 degrees to either side of 180.
            pose.LocalPosition = Vector3.UnitY * (0.03f + 0.09f * MathF.Abs(MathF.Sin(time * 4)));
            pose.LocalEulerAngles = new Vector3(0, 180 + 30 * MathF.Sin(time * 1.3f), 0);
        });

        var mask = tutorial.Adopt(Spotlight.Build(Vector3.UnitY * 0.4f)).Hidden();
        tutorial.Add(new SphereCollider { IsTrigger = true, Radius = 1.5f });
        var handle = tutorial.Add(new PetPigTutorialHandle { blurBlockSpiteRenderer = mask, pigObj = pig });
        pig.Add(new PetPigOnTouch { petPigTutorialHandle = handle, pigVisual = visual });
        return tutorial;
    }

    /// <summary>A tall signpost. Its board grows with the text, which is broken into short lines.</summary>
    public static SceneObject Sign(string text)
    {
        const float LineHeight = 0.165f, LetterWidth = 0.083f, PostHeight = 0.9f;
        var lines = BreakLines(text, maxLetters: 10);
        // Nine letters on one line give a board 9 * 0.083 + 0.16 = 0.907 wide and 0.265 high.
        var size = new Vector2(lines.Max(line => line.Length) * LetterWidth + 0.16f, lines.Count * LineHeight + 0.1f);
        var sign = new SceneObject("Sign");
        sign.Transform.LocalScale = new Vector3(0.9f);
        // The size is the key under which the mesh is shared, so whatever is drawn here may depend
        // on nothing else that varies between signs.
        sign.AddMesh("Post", SharedMesh.Of(size, mesh => mesh
            .Puck(0, 0.05f, 0.13f, Paint.Blue, sides: 8)
            .Box(Vector3.UnitY * PostHeight / 2, new Vector3(0.07f, PostHeight, 0.05f), Paint.Slate, bevel: 0.012f)
            .Board(Vector3.UnitY * (PostHeight + size.Y / 2), size, Paint.Blue, Paint.Cream)));
        // Counts down from the board's top, less half of the 0.1 margin. Two lines make the board
        // 0.43 high and sit at 1.1975 and 1.0325.
        for (int i = 0; i < lines.Count; i++)
            sign.AddText(
                lines[i], new Vector3(0, PostHeight + size.Y - 0.05f - (i + 0.5f) * LineHeight, -0.045f), 0.13f);
        sign.Add(new GivesWayToTheLens
        {
            box = new Bounds(new Vector3(-size.X / 2, 0, -0.1f), new Vector3(size.X / 2, PostHeight + size.Y, 0.1f)),
        });
        return sign;
    }

    /// <summary>
    /// Fills each line greedily: with a limit of 10, "Only Down go" gives "Only Down" and "go", as
    /// 9 + 1 + 2 is too long. A longer word stays whole on its own line, and the board widens to
    /// suit. Empty text still gives one empty line, so the result is never empty.
    /// </summary>
    private static List<string> BreakLines(string text, int maxLetters)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string[] words = paragraph.Split(' ');
            lines.Add(words[0]);
            foreach (string word in words.Skip(1))
            {
                if (lines[^1].Length + 1 + word.Length <= maxLetters)
                    lines[^1] += $" {word}";
                else
                    lines.Add(word);
            }
        }

        return lines;
    }
}
