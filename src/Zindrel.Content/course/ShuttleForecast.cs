using Gameplay.Elements;

namespace Zindrel.Content.Courses;

/// <summary>Tells where a shuttle is going to be, as a rider who watches it would.</summary>
internal static class ShuttleForecast
{
    extension(MoveFromPointToPoint shuttle)
    {
        public float Span => Vector3.Distance(shuttle.fromPoint.Position, shuttle.toPoint.Position);

        /// <summary>0 at the first end and 1 at the second.</summary>
        public float ProgressIn(float seconds)
        {
            float progress = Vector3.Distance(shuttle.fromPoint.Position, shuttle.Transform.Position) / shuttle.Span;
            float lap = (shuttle.IsOutbound ? progress : 2 - progress) + seconds * shuttle.speed / shuttle.Span;
            return 1 - MathF.Abs(1 - Maths.Repeat(lap, 2));
        }

        public bool StaysWithin(float least, float most, float fromSeconds, float toSeconds)
        {
            float early = shuttle.ProgressIn(fromSeconds), late = shuttle.ProgressIn(toSeconds);
            return MathF.Min(early, late) >= least && MathF.Max(early, late) <= most;
        }
    }
}
