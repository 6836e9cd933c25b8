namespace Turretry;

/// <summary>One press on the board, from the pointer going down to its drop.</summary>
/// <param name="startPos">The world point of the press.</param>
/// <param name="posOffset">The world position of cell (0, 0) at that moment.</param>
sealed class BoardGesture(Vector2 startPos, Vector2 posOffset)
{
    const float TapSeconds = 0.4f;

    public Mergable? select_mergable;
    public GemGenerator? select_gemGenerator;
    public Mergable? select_bag_mergable;
    public bool adBonusPageShowed;
    public double inputTime;

    /// <summary>Whether it has been settled if this gesture takes a unit out of the bag.</summary>
    public bool isDetected;

    public Vector2Int PressedCell => CellOf(startPos);
    public bool IsTap => Time.Now - inputTime < TapSeconds;
    public Transform? Held => select_mergable?.Transform ?? select_gemGenerator?.Transform ?? select_bag_mergable?.Transform;

    public Vector2 MovedTo(Vector2 point) => point - startPos;

    /// <summary>It may lie outside the board.</summary>
    public Vector2Int CellOf(Vector2 point) =>
        new(Maths.RoundToInt(point.X - posOffset.X), Maths.RoundToInt(point.Y - posOffset.Y));
}
