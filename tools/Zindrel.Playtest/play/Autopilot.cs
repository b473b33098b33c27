using Gameplay.Character;
using Zindrel.Content.Courses;

namespace Zindrel.Playtest;

/// <summary>
/// Rides a course's line with one finger on the joystick, or on W A S D, and one on the jump button, and by no other
/// means.
/// </summary>
public sealed class Autopilot
{
    /// <summary>Seconds of travel for which a released rider slides on.</summary>
    private const float SlideSeconds = 0.1f;

    /// <summary>Seconds of travel to the point on the line that is steered at, without a person's errors.</summary>
    private const float LookAheadSeconds = 0.2f;

    private readonly List<Waypoint> line;
    private readonly Player rider = Player.Instance;
    private readonly Thumbs thumbs;
    private Vector3 legStart;
    private int next;
    private bool hasArrived;
    private bool hasJumped;
    private float airSeconds;
    private float jumpBlunder;
    private float? goesAt;

    /// <summary>Where the rider is and how it moves over its floor, as the one at the keys sees it.</summary>
    private (Vector3 Position, Vector3 Velocity) seen;

    /// <summary>Takes up the line at a flag, where the rider must be standing.</summary>
    public Autopilot(RidingLine ridingLine, int fromFlag, Steering steering = Steering.Joystick)
    {
        thumbs = new Thumbs(rider.playerMovement.floatingJoystick, steering);
        line = ridingLine.Waypoints;
        next = line.FindIndex(point => point.Flag == fromFlag);
        Advance();
    }

    /// <summary>Seconds added to the moment of every jump, to ride like a beginner.</summary>
    public float JumpError { get; init; }

    /// <summary>
    /// A person's errors on top of that: drawn for each jump and each wait, a sway, and steering by what was seen a
    /// reaction ago for a point further ahead; none by default.
    /// </summary>
    public Blunders? Blunders { get; init; }

    /// <summary>The number of the last flag whose post was passed.</summary>
    public int PassedFlag { get; private set; }

    public bool HasFinished => next == line.Count;

    private Vector3 Position => rider.playerRigidbody.Position;

    private float Speed => rider.playerRigidbody.Velocity.Horizontal().Length();

    private bool IsOnGround => rider.playerMovement.playerRaycast.IsOnGround;

    /// <summary>Decides on the controls for the coming frame.</summary>
    public void Steer()
    {
        airSeconds = IsOnGround ? 0 : airSeconds + GameTime.Delta;
        var velocity = rider.playerRigidbody.Velocity.Horizontal();
        seen = Blunders?.See(GameTime.Now, Position, velocity) ?? (Position, velocity);
        thumbs.LiftFromJump();
        while (!HasFinished && !Follow(line[next]))
            Advance();
        if (HasFinished)
            LetGo();
    }

    public void LetGo() => thumbs.ReleaseStick(atOnce: true);

    private static Vector3 PlaceOf(Waypoint point) => point.Carrier?.Position ?? point.Position;

    private void Advance()
    {
        PassedFlag = line[next].Flag ?? PassedFlag;
        legStart = PlaceOf(line[next++]);
        hasArrived = hasJumped = false;
        jumpBlunder = Blunders?.NextJumpError() ?? 0;
        goesAt = null;
    }

    /// <summary>Works on one waypoint, and tells whether it needs more work.</summary>
    private bool Follow(Waypoint point)
    {
        var target = PlaceOf(point);
        var direction = (target - legStart).Horizontal().Normalized();
        float left = Vector3.Dot(target - Position, direction);

        if (point.JumpLead is { } lead && !hasJumped)
        {
            hasJumped = left <= MathF.Max(Speed, 1) * (lead - JumpError - jumpBlunder + GameTime.Delta);
            if (hasJumped)
                thumbs.PressJump();
        }

        bool mayStop = point.NeedsGround && (point.WaitFor is not null || airSeconds > 0.15f);
        hasArrived |= left <= (mayStop ? Speed * SlideSeconds : Speed * 0.04f);
        if (!hasArrived || (point.JumpLead is not null && !hasJumped))
        {
            float ahead = seen.Velocity.Length() * (Blunders?.LookAheadSeconds ?? LookAheadSeconds);
            var aim = target - direction * (Vector3.Dot(target - seen.Position, direction) - MathF.Max(ahead, 0.45f));
            var sway = Rotations.Euler(0, (Blunders?.SwayAt(GameTime.Now) ?? 0) * Maths.RadiansToDegrees, 0);
            thumbs.PushStick(sway.Rotate(aim - seen.Position), rider.GetCurrentCamera());
            return true;
        }

        bool mustStay = mayStop && (!IsOnGround || point.WaitFor?.Invoke() == false || IsReacting());
        if (mustStay)
            thumbs.ReleaseStick();
        return mustStay;
    }

    /// <summary>Whether a person would still be seeing that the wait is over.</summary>
    private bool IsReacting()
    {
        if (Blunders is null)
            return false;
        goesAt ??= GameTime.Now + Blunders.ReactionSeconds;
        return GameTime.Now < goesAt;
    }
}
