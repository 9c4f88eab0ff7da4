using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Platforms.Geometry;

/// <summary>
/// The geometric path of one platform: a closed ring of pieces built from the level's points, in
/// platform-local level units, with a double-precision coordinate along it. The level object that places,
/// moves and draws it owns it and adds its own back reference in its own part of this class.
/// </summary>
public sealed partial class Platform
{
    /// <summary>How messages name the platform: its identifier when it was built from a level.</summary>
    public string Name { get; init; } = "a platform";

    /// <summary>
    /// Points the building left out because they repeat the current end (level units from the origin). The
    /// level loader reports them, naming the file, set, level and platform; building itself stays quiet, as
    /// one level builds its rings more than once (checks, stickers, the objects).
    /// </summary>
    public List<Vector2> RepeatedPoints { get; } = new(0);

    // Platforms of the shipped levels rarely have more pieces than this.
    private readonly List<PlatformPiece> _pieces = new(6);

    /// <summary>
    /// The pieces in path order. Exposed as the list itself so that a foreach over it (done every frame by
    /// the jump search) uses the list's struct enumerator and allocates nothing; do not change it.
    /// </summary>
    public List<PlatformPiece> Pieces => _pieces;

    /// <summary>The origin piece, which starts at the local origin and at coordinate 0.</summary>
    public PlatformPiece? FirstPiece { get; private set; }
    public bool OriginPointSet { get; private set; }
    /// <summary>The first point received; every later point is taken relative to it.</summary>
    public Vector2 OriginPoint { get; private set; }
    /// <summary>The smallest rectangle holding every piece's start and end point.</summary>
    public Rect Bounds { get; private set; }
    /// <summary>Total length of the ring; 0 until the ring has been closed.</summary>
    public double Circumference { get; private set; }

    public void SetFirstPoint(Vector2 point)
    {
        OriginPoint = point;
        OriginPointSet = true;
    }

    /// <summary>
    /// Feeds the next point of the level's list. The first point only sets the origin; the one flagged
    /// lastPoint (the return to the origin) closes the ring. A rejected point is left out and building goes on.
    /// </summary>
    public void AddScreenPoint(Vector2 point, bool lastPoint)
    {
        if (!OriginPointSet) SetFirstPoint(point);
        else AddPoint(point - OriginPoint);

        if (_pieces.Count > 0 && lastPoint) Finalize();
    }

    /// <summary>Appends one piece towards point (relative to the origin); false when no piece was added.</summary>
    public bool AddPoint(Vector2 point)
    {
        PlatformPiece? last = _pieces.Count > 0 ? _pieces[^1] : null;
        Vector2 start = last?.End ?? Vector2.Zero;

        float slope = MathF.Abs((point.Y - start.Y) / (point.X - start.X));
        if (float.IsNaN(slope))
        {
            // A point on top of the current end gives no direction: as a corner it would knock the rest of
            // the ring off its axes by a concave radius.
            RepeatedPoints.Add(point);
            return false;
        }

        var piece = new PlatformPiece(this);
        bool isOrigin = FirstPiece is null;
        bool made;
        if (slope < 0.5f) made = piece.InitStraight(start, new Vector2(point.X, start.Y), isOrigin, last);
        else if (slope > 2f) made = piece.InitStraight(start, new Vector2(start.X, point.Y), isOrigin, last);
        else if (isOrigin) return false; // a ring cannot begin with a corner: it has no entry direction
        else made = piece.InitCircular(start, point, last);
        if (!made) return false;

        FirstPiece ??= piece;
        if (last is not null) last.NextPiece = piece;
        _pieces.Add(piece);
        return true;
    }

    // The level's own name for closing the ring. It is not the runtime's finalizer: the class declares no
    // destructor, so the garbage collector never calls this method.
#pragma warning disable CS0465
    /// <summary>Closes the ring and computes its bounds and circumference.</summary>
    public void Finalize()
#pragma warning restore CS0465
    {
        if (_pieces.Count == 0)
        {
            Bounds = default;
            Circumference = 0;
            return;
        }

        PlatformPiece first = _pieces[0], last = _pieces[^1];
        FirstPiece = first;
        first.PrevPiece = last;
        last.NextPiece = first;

        Vector2 min = first.Start, max = first.Start;
        foreach (var piece in _pieces)
        {
            min = Vector2.Min(Vector2.Min(min, piece.Start), piece.End);
            max = Vector2.Max(Vector2.Max(max, piece.Start), piece.End);
        }
        Bounds = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);

        // Summed in list order, exactly as the pieces chained their coordinates, so that the last piece
        // ends precisely at the circumference.
        double total = 0;
        foreach (var piece in _pieces) total += piece.CoordLength;
        Circumference = total;
    }
}
