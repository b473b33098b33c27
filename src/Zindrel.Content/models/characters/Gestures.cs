namespace Zindrel.Content.Models;

/// <summary>What a figure does while it stands beside the road, each as its pose at a time in seconds.</summary>
internal static class Gestures
{
    /// <summary>Beyond this distance from the camera nobody would see a gesture.</summary>
    public const float Range = 25;

    public static void Wave(Figure figure, float time)
    {
        float swing = MathF.Sin(time * 7);
        figure.Stand(0.2f + MathF.Sin(time * 3.5f) * 0.2f, new(0, 0, 2), new(-3, 0, 4 + MathF.Sin(time * 1.7f) * 4));
        figure.PlaceHand(1, new(13 + swing * 0.6f, 24.6f - swing * 1.6f, 4));
        figure.SwingTail(new(0, MathF.Sin(time * 3) * 12, 0));
    }

    public static void Hop(Figure figure, float time)
    {
        float beat = MathF.Sin(time * 8);
        figure.Stand(MathF.Max(0, -beat) * 2.5f, default, new(-10 * beat, 0, 0));
        Celebrate(figure, MathF.Max(0, beat) * 9, turn: 0);
    }

    public static void Dance(Figure figure, float time)
    {
        float beat = MathF.Sin(time * 6);
        figure.Stand(1.6f - MathF.Abs(beat) * 1.6f, new(0, 0, beat * 14), new(-6, 0, beat * 10));
        Celebrate(figure, MathF.Abs(beat) * 1.5f, turn: beat * 20);
    }

    public static void Twirl(Figure figure, float time)
    {
        float leap = Maths.Clamp01(Maths.Repeat(time, 1.3f) / 0.7f);
        figure.Stand(leap < 1 ? 0 : 1 + MathF.Sin(time * 10), default, new(-12, 0, 0));
        Celebrate(figure, float.SinPi(leap) * 12, turn: leap * 360);
    }

    /// <summary>Lifts and turns the whole figure, whose hands hold a present in front of it.</summary>
    private static void Celebrate(Figure figure, float height, float turn)
    {
        figure.Root.Transform.LocalPosition = new(0, height, 0);
        figure.Root.Transform.LocalEulerAngles = new(0, turn, 0);
        var torso = figure.Torso.Transform;
        for (int side = -1; side <= 1; side += 2)
            figure.PlaceHand(side, torso.LocalPosition + torso.LocalRotation.Rotate(new(side * 5.6f, 3.5f, 8.5f)));
    }
}
