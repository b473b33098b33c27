/*
 * Spins a disc of weighted prizes and reports the winner. Start lays out the pieces and builds the
 * running sums of their chances, which Spin needs for its draw. Spin then tweens the disc while
 * Ticker sounds the passing pieces, and two callbacks tell the owner that a turn begins and which
 * piece it ended on.
 */
namespace UI.Popup.Spin;

/// <summary>A prize wheel. The piece is drawn first, and the turn is then computed to stop on it.</summary>
public sealed class PickerWheel : Component
{
    private const int DegreesPerSecond = 720;

    /// <summary>The disc that turns. The pointer stands where piece 0 is while the disc is unturned.</summary>
    public required Transform wheelCircle;

    /// <summary>
    /// Builds one piece. Its first child holds the picture, the caption and the amount, in that order.
    /// </summary>
    public required Func<SceneObject> wheelPieceTemplate;

    public required Transform wheelPiecesParent;
    public required AudioSource audioSource;
    public required AudioClip tickAudioClip;
    public required WheelPiece[] wheelPieces;
    public float volume = 0.5f;
    public float pitch = 1;

    /// <summary>In seconds.</summary>
    public int spinDuration = 8;

    private readonly int piecesMin = 2;
    private readonly int piecesMax = 12;
    private readonly Vector2 pieceMinSize = new(81, 146);
    private readonly Vector2 pieceMaxSize = new(144, 213);
    private readonly Random rand = Dice.NewGenerator(stream: 8);
    private readonly List<int> nonZeroChancesIndices = [];
    private Action? onSpinStartEvent;
    private Action<WheelPiece>? onSpinEndEvent;
    private bool _isSpinning;
    private float pieceAngle;
    private float halfPieceAngle;

    /// <summary>Keeps the pointer clear of the lines between the pieces.</summary>
    private float halfPieceAngleWithPaddings;

    private double accumulatedWeight;

    public bool IsSpinning => _isSpinning;

    /// <summary>
    /// Setting a callback replaces the one before, so the wheel serves one listener for each event.
    /// </summary>
    public void OnSpinStart(Action action) => onSpinStartEvent = action;

    public void OnSpinEnd(Action<WheelPiece> action) => onSpinEndEvent = action;

    public void Spin()
    {
        if (_isSpinning)
            return;

        _isSpinning = true;
        onSpinStartEvent?.Invoke();
        int index = GetRandomPieceIndex();
        // A draw of exactly 0 can match a leading piece of chance 0, whose running sum is 0 too;
        // the prize is then picked evenly among the pieces that have a chance. If none has, the
        // drawn piece stands.
        if (wheelPieces[index].Chance == 0 && nonZeroChancesIndices.Count > 0)
            index = nonZeroChancesIndices[Dice.Range(0, nonZeroChancesIndices.Count)];

        float stop = -pieceAngle * index + Dice.Range(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        audioSource.Mute = UserLocalData.Instance.SettingData.IsSoundNotActive;
        // A second adds 720 degrees, two full turns, so whole seconds leave the stopping place
        // unchanged. For index 3 of 8 pieces and 8 seconds, without the random offset, -(-135 +
        // 5760) is -5625, the same direction as 135, which brings piece 3 to the pointer.
        wheelCircle.TweenRotate(new Vector3(0, 0, -(stop + DegreesPerSecond * spinDuration)), spinDuration)
            .WithEase(Ease.InOutQuart)
            .OnUpdate(Ticker())
            .OnComplete(() =>
            {
                // Cleared before the callback, so that the listener can already start another
                // spin.
                _isSpinning = false;
                onSpinEndEvent?.Invoke(wheelPieces[index]);
            });
    }

    protected override void Start()
    {
        // Eight pieces give 45 degrees, a half of 22.5 and a padded half of 16.875.
        pieceAngle = 360 / wheelPieces.Length;
        halfPieceAngle = pieceAngle * 0.5f;
        halfPieceAngleWithPaddings = halfPieceAngle * 0.75f;
        Generate();
        CalculateWeightsAndIndices();
        if (nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all pieces chance to zero");
        SetupAudio();
    }

    private void Generate()
    {
        // Two pieces get the largest size and twelve the smallest; seven lie halfway, at 112.5 by
        // 179.5.
        float crowding = Maths.InverseLerp(piecesMin, piecesMax, wheelPieces.Length);
        var size = Vector2.Lerp(pieceMaxSize, pieceMinSize, crowding);
        for (int i = 0; i < wheelPieces.Length; i++)
            DrawPiece(i, size);
    }

    private void DrawPiece(int index, Vector2 size)
    {
        var piece = wheelPieces[index];
        var face = wheelPiecesParent.Object.Adopt(wheelPieceTemplate()).Children[0];
        face.Get<UiRect>().SizeDelta = size;
        face.Children[0].Get<Image>().Sprite = piece.Icon;
        face.Children[1].Get<Label>().Text = piece.Label;
        face.Children[2].Get<Label>().Text = $"x{piece.Amount}";

        // One rotation both moves and tilts the face, so it keeps its bearing to the centre. It
        // runs about negative Z, which is why a positive angle of the disc brings the piece back
        // to the pointer.
        var turn = Rotations.Around(-Vector3.UnitZ, pieceAngle * index);
        face.Transform.LocalPosition = turn.Rotate(face.Transform.LocalPosition);
        face.Transform.LocalRotation = turn;
    }

    private void CalculateWeightsAndIndices()
    {
        foreach (var (index, piece) in wheelPieces.Index())
        {
            // Chances of 100, 50 and 50 give sums of 100, 150 and 200. The total and the index
            // list are not reset, so this must run once only.
            accumulatedWeight += piece.Chance;
            (piece._weight, piece.Index) = (accumulatedWeight, index);
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(index);
        }
    }

    private void SetupAudio() =>
        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (tickAudioClip, volume, pitch);

    private int GetRandomPieceIndex()
    {
        // With sums of 100, 150 and 200, a draw of 120 finds piece 1. Max turns a search without a
        // match, -1, into piece 0.
        double draw = rand.NextDouble() * accumulatedWeight;
        return Math.Max(0, Array.FindIndex(wheelPieces, piece => piece._weight >= draw));
    }

    /// <summary>Follows the turn in half pieces, and ticks at every second one.</summary>
    private Action Ticker()
    {
        float prevAngle = wheelCircle.EulerAngles.Z;
        float currentAngle = prevAngle;
        bool onTheLine = false;
        return () =>
        {
            // The angle tested is the one read at the previous update, and an update counts at
            // most one half piece.
            if (MathF.Abs(prevAngle - currentAngle) >= halfPieceAngle)
            {
                if (onTheLine)
                    audioSource.PlayOneShot();
                (prevAngle, onTheLine) = (currentAngle, !onTheLine);
            }

            currentAngle = wheelCircle.EulerAngles.Z;
        };
    }
}
