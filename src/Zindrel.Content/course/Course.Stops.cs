using Gameplay.Elements;
using Gameplay.Elements.Gate;
using Zindrel.Content.Roadside;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Courses;

// The safe places: flags, side bays and the end.
public sealed partial class Course
{
    private const float PadWidth = 4, PadLength = 4.4f;
    private const float BayWidth = 2.4f, BayLength = 2.6f;

    /// <summary>How far to the left of the middle a mini-game's prize stands, clear of the way to the gate.</summary>
    private const float PrizeAside = 1.05f;

    /// <summary>How far inside the road's kerb a rider is set down beside a gate's bay.</summary>
    private const float BaySpawnInset = 0.3f;

    /// <summary>How far what stands in a bay is turned toward the road behind.</summary>
    private const float AsideTurn = 30;

    private float stretchStart;

    /// <summary>The last flag, whose post is planted once what follows its pad is known.</summary>
    private FlagSite? lastFlag;

    /// <summary>Where the last gate's bay ends, and beside which side of how wide a road it lies.</summary>
    private (Vector3 End, Side Side, float Width)? lastGateBay;

    /// <summary>Builds something to stand at every flag from here on.</summary>
    public Func<Flag, SceneObject>? FlagCompanion { get; set; }

    /// <summary>
    /// A flag on its pad, where a stretch about the given idea begins. The course must run along z here.
    /// </summary>
    public Course Flag(string idea)
    {
        line.Stretches.Add(idea);
        return AddFlag(isGoal: false);
    }

    /// <summary>The last flag, and behind it a terrace with what ends a world.</summary>
    public void Goal(SceneObject finale) => AddFlag(isGoal: true).Terrace(finale, length: 6.8f);

    /// <summary>
    /// The last flag, a terrace with a prize and fireworks, and straight on a gate, so that a rider who rides on from
    /// the finish rides into it. What the prize shows stands to the side, where the gate is seen beside it; its trigger
    /// stays across the whole terrace.
    /// </summary>
    public void Goal(SceneObject prize, SceneObject gate)
    {
        var show = Attractions.WorldEnd();
        foreach (var look in show.Adopt(prize).Children)
            look.Transform.LocalPosition -= Vector3.UnitX * PrizeAside;
        AddFlag(isGoal: true).Terrace(show, length: 3.4f, leadsOn: true).Terrace(gate, length: 3.4f);
    }

    /// <summary>
    /// A short road with a bay beside it. What stands there is off the riding line, for the player to choose.
    /// </summary>
    public Course Aside(Side side, SceneObject attraction, float width = RoadWidth)
    {
        var bay = Ahead(BayLength / 2, (int)side * (width + BayWidth) / 2);
        AddPad(stretch, bay, BayWidth, BayLength);

        // The bay's paving runs out over its own rim and over the road's kerb.
        foreach (int turn in (ReadOnlySpan<int>)[-90, 90])
        {
            meshes.At(
                Ahead(BayLength / 2, (int)side * width / 2), Rotations.Euler(0, heading + turn, 0),
                () => theme.OpenPadRim(meshes, BayLength));
        }

        Place(attraction, bay, turn: (int)side * AsideTurn);
        var gates = attraction.FindAll<GateToWorld>().ToList();
        foreach (var gate in gates)
            SetDownBeside(gate.spawnPoint, side, width);
        if (gates.Count == 0)
            return Road(BayLength, width);

        bool meetsFlagBehind = lastFlag is { } flag && IsAtCursor(flag.PadEnd);
        if (meetsFlagBehind)
            SeeAndReachFromFlag(side, width);
        FenceGateBay(side, width, gates[0].Transform, meetsFlagBehind);
        Road(BayLength, width);
        lastGateBay = (cursor, side, width);
        return this;
    }

    /// <summary>Stands something that needs no bay, such as a billboard, beside the cursor.</summary>
    public Course Beside(Side side, SceneObject thing, float offset = 0.9f, float along = 0)
    {
        var foot = Ahead(along, (int)side * offset);
        Place(thing, foot, turn: (int)side * 15);
        if (offset > RoadWidth / 2)
            AddBracket(thing, along, (int)side * offset);
        terrain.AddWay(foot, foot, 1.5f);
        return this;
    }

    /// <summary>Under a thing that gives way to the camera, the bracket is its own and fades with it.</summary>
    private void AddBracket(SceneObject thing, float along, float reach)
    {
        if (thing.Find<GivesWayToTheLens>() is not { } givesWay)
        {
            Draw(Ahead(along), () => ObstacleModels.Bracket(meshes.Lit, theme, reach));
            return;
        }

        var bracket = Place(new SceneObject("Bracket"), Ahead(along));
        bracket.AddMesh("Arm", SharedMesh.Of((theme, reach), mesh => ObstacleModels.Bracket(mesh, theme, reach)));
        givesWay.FadeAlongWith(bracket);
    }

    /// <summary>
    /// A hint for the piece that comes next. It stands off the kerb, level with that piece, so that it is in view for
    /// the whole approach.
    /// </summary>
    public Course Sign(Side side, string text, float width = RoadWidth, float along = -0.15f) =>
        Beside(side, Attractions.Sign(text), offset: width / 2 + 0.3f, along);

    /// <summary>
    /// The way back from a mini-game sets the rider down on the road beside the gate's bay, heading along it, so that
    /// riding straight on passes the gate and its fences by and joins the course.
    /// </summary>
    private void SetDownBeside(Transform spawnPoint, Side side, float width)
    {
        spawnPoint.Position = Ahead(BayLength / 2, (int)side * (width / 2 - BaySpawnInset));
        spawnPoint.Rotation = Rotations.Euler(0, heading, 0);
    }

    private Course AddFlag(bool isGoal)
    {
        if (MathF.Abs(heading) > 0.01f)
            throw new InvalidOperationException(
                $"The course meets flag {line.Stretches.Count - 1} at {heading} degrees.");
        heading = 0;

        PlantLastPost();
        CloseStretch();
        int number = line.Stretches.Count - (isGoal ? 0 : 1);
        var center = Ahead(PadLength / 2);
        LayPad(PadLength);
        if (lastGateBay is var (bayEnd, side, width) && IsAtCursor(bayEnd))
            AddShoulder(center, side, width);

        line.Waypoints.Add(new Waypoint(center) { Flag = number, NeedsGround = true });
        RideOn(PadLength);
        lastFlag = new FlagSite(isGoal, number, center, cursor);
        return this;
    }

    /// <summary>Plants the last flag's post, if it still waits for it.</summary>
    private void PlantLastPost()
    {
        if (lastFlag is not { } flag)
            return;

        var post = FlagPost.Build(flag.IsGoal, flag.Number, flag.PoleOnLeft);
        post.Transform.LocalPosition = flag.Center;
        flagList.Adopt(post);
        if (FlagCompanion is not null)
            post.Adopt(FlagCompanion(post.Get<Flag>()));
        lastFlag = null;
    }

    /// <summary>
    /// A gate's bay straight after a flag is seen from the flag past no pole, and reached across solid ground.
    /// </summary>
    private void SeeAndReachFromFlag(Side side, float width)
    {
        var flag = lastFlag!.Value;
        AddShoulder(flag.Center, side, width);
        if (side == Side.Right)
            lastFlag = flag with { PoleOnLeft = true };
    }

    /// <summary>
    /// Fills the corner between a flag's pad and a gate's bay that touches it, so that a rider who heads from the
    /// flag straight for the gate does not drop off the side of the pad before the bay begins.
    /// </summary>
    private void AddShoulder(Vector3 padCenter, Side side, float width)
    {
        float shoulder = width / 2 + BayWidth - PadWidth / 2;
        if (shoulder > 0)
            AddPad(flagList, padCenter + Sideways * ((int)side * (PadWidth + shoulder) / 2), shoulder, PadLength);
    }

    private bool IsAtCursor(Vector3 point) => Vector3.Distance(point, cursor) < 0.01f;

    /// <summary>A flag's pad: where its post stands, where the pad ends, and on which side the pole is.</summary>
    private readonly record struct FlagSite(bool IsGoal, int Number, Vector3 Center, Vector3 PadEnd)
    {
        public bool PoleOnLeft { get; init; }
    }

    private Course Terrace(SceneObject attraction, float length, bool leadsOn = false)
    {
        const float X = PadWidth / 2 - 0.1f;
        LayPad(length);
        Vector3 first = new(X, 0, 0.9f), last = new(X, 0, length - 0.2f);
        Draw(cursor, () => meshes.Lit.Mirrored(() =>
            Bunting.Draw(meshes.Lit, leadsOn ? [first, last] : [first, last, last with { X = 0 }])));
        Place(attraction, Ahead(1.5f));
        RideTo(Ahead(length - 1));
        MoveTo(Ahead(length));
        return this;
    }

    /// <summary>Lays a pad from the cursor without moving it.</summary>
    private void LayPad(float length)
    {
        AddPad(flagList, Ahead(length / 2), PadWidth, length);
        JoinStraight(cursor, Ahead(length), PadWidth, openRim: width => theme.OpenPadRim(meshes, width));
    }

    private void AddPad(SceneObject parent, Vector3 center, float width, float length)
    {
        var pad = parent.AddChild("Pad", center);
        pad.Layer = Layers.Ground;
        pad.Transform.LocalRotation = Facing;
        pad.AddMeshes(looks => theme.DrawPad(looks, width, length));
        AddBoxFloor(pad, width, length);
        terrain.AddWay(center - Forward * length / 2, center + Forward * length / 2, width);
    }

    private void CloseStretch()
    {
        meshes.AddTo(stretch);
        AddStreamed(stretch, (stretchStart + cursor.Z) / 2);
        (stretch, meshes, stretchStart) = (new SceneObject("Stretch"), new Meshes(), cursor.Z);
    }
}
