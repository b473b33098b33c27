/*
 * Builds the prize wheel and returns its PickerWheel, which holds the prizes and the spin
 * settings. Build stacks rim, disc, lamps, hub and pointer on one centre object, in that order.
 * The lamps and the pointer each run an Animator that watches the wheel: both ask whether it is
 * spinning, and the pointer also reads the disc's angle.
 */
using UI.Popup.Spin;
using UI.Skill;
using Zindrel.Content.Sounds;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>The lucky spin's eight prizes, on a disc in a rim of lamps, with the pointer at the top.</summary>
internal static class PrizeWheel
{
    /// <summary>
    /// An even count lets the two colours alternate all the way round; with an odd one, the last
    /// lamp would match the first.
    /// </summary>
    private const int LampCount = 16;
    private const float LampRadius = 213;
    /// <summary>
    /// 360 degrees over eight prizes. The pointer finds the lines between pieces by this angle, so
    /// it must change along with the number of prizes.
    /// </summary>
    private const float PieceAngle = 45;

    public static PickerWheel Build(SceneObject centre)
    {
        centre.Picture(SvgFile.Load("wheel-rim"), Place.Center(0, 0, 460));
        // The pieces hang under the disc and turn with it, while the rim, lamps, hub and pointer
        // belong to the centre and stay still.
        var disc = centre.Picture(SvgFile.Load("wheel-disc"), Place.Center(0, 0, 404)).Object;
        var wheel = centre.Add(new PickerWheel
        {
            wheelCircle = disc.Transform,
            wheelPiecesParent = disc.Box("Pieces", Place.Center(0, 0, 0)).Transform,
            wheelPieceTemplate = BuildPiece,
            wheelPieces = Prizes(),
            audioSource = centre.Add(new AudioSource()),
            tickAudioClip = SoundLibrary.WheelTick,
            spinDuration = 6,
        });

        AddLamps(centre, wheel);
        centre.Picture(Skins.Bubble(Palette.Yellow), Place.Center(0, 0, 76))
            .Object.Picture(Icons.StarOn, Place.Center(0, 2, 46));
        AddPointer(centre, disc.Transform, wheel);
        return wheel;
    }

    /// <summary>Clockwise from the top. The chances add up to 100.</summary>
    private static WheelPiece[] Prizes() =>
    [
        new() { Icon = Icons.Coins, Label = "Jackpot", Amount = 500, Chance = 4 },
        new() { Icon = Icons.GravityCoil, Label = "Coil", skillType = SkillType.GravityCoil, Amount = 1, Chance = 15 },
        new() { Icon = Icons.Coin, Label = "Coins", Amount = 50, Chance = 22 },
        new() { Icon = Icons.Umbrella, Label = "Fly", skillType = SkillType.Fly, Amount = 1, Chance = 12 },
        new() { Icon = Icons.Coins, Label = "Coins", Amount = 200, Chance = 11 },
        new() { Icon = Icons.Skip, Label = "Skip", skillType = SkillType.Skip, Amount = 1, Chance = 12 },
        new() { Icon = Icons.Coin, Label = "Coins", Amount = 100, Chance = 18 },
        new() { Icon = Icons.Umbrella, Label = "Fly", skillType = SkillType.Fly, Amount = 3, Chance = 6 },
    ];

    /// <summary>
    /// Handed to the wheel as a method, so no piece is made until it is called. The piece's origin
    /// is the middle of the disc and its face stands 112 above, so turning the piece carries the
    /// face round the disc, picture and lettering included.
    /// </summary>
    private static SceneObject BuildPiece()
    {
        var piece = new SceneObject("Piece");
        piece.Add(new UiRect());
        var face = piece.Box("Face", Place.Center(0, 112, 0));
        face.Picture(null, Place.Center(0, 25, 58));
        face.Lettering("", 18, Place.Center(0, 67, 100, 24));
        face.Lettering("", 23, Place.Center(0, -20, 66, 30));
        return piece;
    }

    private static void AddLamps(SceneObject centre, PickerWheel wheel)
    {
        var lamps = new Image[LampCount];
        for (int i = 0; i < LampCount; i++)
        {
            // SinCosPi counts in half turns, so 2 * i / 16 spreads the lamps over one full turn.
            // Lamp 0 gets (0, 213), at the top; lamp 4 gets 0.5, hence (213, 0), at the right.
            var (sin, cos) = float.SinCosPi(2f * i / LampCount);
            lamps[i] = centre.Picture(Skins.Disc, Place.Center(LampRadius * sin, LampRadius * cos, 13));
        }

        centre.Add(new Animator
        {
            Controller = animator =>
            {
                // Only whether the beat is odd or even matters. At time 1.5 an idle wheel is at
                // beat 3, so the odd lamps are white; one step later the even ones are.
                int beat = (int)(animator.Time * (wheel.IsSpinning ? 6 : 2));
                for (int i = 0; i < LampCount; i++)
                    lamps[i].Color = (i + beat) % 2 == 0 ? Color.White : Palette.Orange;
            },
        });
    }

    private static void AddPointer(SceneObject centre, Transform disc, PickerWheel wheel)
    {
        var hinge = centre.Box("Pointer", Place.Center(0, 222, 0));
        hinge.Picture(SvgFile.Load("wheel-pointer"), Place.Center(0, -8, 48, 60));
        hinge.Add(new Animator
        {
            // Each line between two pieces pushes the pointer aside as it passes.
            Controller = _ =>
            {
                // At angle 0 a piece is centred under the pointer, and the nearest line is 22.5
                // degrees away; at 22.5 a line is right under it and the distance is 0. The push
                // starts 5.5 degrees from the line and reaches a tilt of 26 on it, so 2.75 degrees
                // away gives 13.
                float fromLine = MathF.Abs(disc.LocalEulerAngles.Z % PieceAngle - PieceAngle / 2);
                hinge.Tilted(wheel.IsSpinning ? 26 * Maths.InverseLerp(5.5f, 0, fromLine) : 0);
            },
        });
    }
}
