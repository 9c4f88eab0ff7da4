using System.Numerics;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The jump search: from a straight piece, the facing surface of another piece across a gap of at most
/// <see cref="Constants.JumpMaxDistance"/>, landing <see cref="Constants.JumpLeap"/> ahead of the mouse
/// or on the nearest end of a surface that stops short of that. A scan of the platforms that skips, by their
/// bounds, every one too far from the mouse to hold a landing, so a large level costs little more than a small.
/// </summary>
public sealed partial class LevelContainer
{
    /// <summary>
    /// Gaps are compared with this much slack. A platform's surface height is its origin plus the piece's
    /// offset, both rounded to single precision, so a gap drawn at exactly the maximum comes out one rounding
    /// step either side of it; without the slack about a quarter of such gaps could not be crossed, and two
    /// surfaces drawn at the same height would not count as level. 0.0001 is far below anything a level draws.
    /// </summary>
    public const float JumpDistanceTolerance = 1e-4f;

    /// <summary>A platform is passed over only when its bounds lie this much beyond reach (their sums round).</summary>
    private const float ReachSlack = 0.01f;

    /// <summary>From a floor up to a ceiling, or from a ceiling down to a floor.</summary>
    public JumpToPosition CheckVerticalJump(PlatformPiece fromPiece, Vector2 fromPos, bool clockwiseDirection)
    {
        if (fromPiece.IsCircular || !fromPiece.HorizontalExit) return JumpToPosition.None;

        bool hanging = fromPiece.FacingDirection == Direction.Down;
        bool leftward = hanging ? clockwiseDirection : !clockwiseDirection;
        var search = new Search(fromPos.Y, fromPos.X, leftward ? fromPos.X - Constants.JumpLeap : fromPos.X + Constants.JumpLeap);

        for (int i = 0; i < Platforms.Count; i++)
        {
            if (Platforms[i] is not PlatformObject platformObject) continue;
            var global = platformObject.GlobalPos;
            var bounds = platformObject.Platform.Bounds;
            if (OutOfReach(global.Y + bounds.Y, global.Y + bounds.YMax, fromPos.Y, global.X + bounds.X, global.X + bounds.XMax, fromPos.X, search.Aimed))
                continue;
            foreach (var piece in platformObject.Platform.Pieces)
            {
                if (piece == fromPiece || !piece.IsStraight || !piece.HorizontalExit) continue;
                if (piece.FacingDirection == fromPiece.FacingDirection) continue;
                float y = global.Y + piece.Start.Y;
                // only the surface on the side the mouse faces
                if (hanging ? y > fromPos.Y : y < fromPos.Y) continue;
                search.Consider(piece, y, global.X + piece.Start.X, global.X + piece.End.X, leftward);
            }
        }
        return search.Piece == null ? JumpToPosition.None : new JumpToPosition(search.Piece, search.Coord, search.BestAlong, search.BestAcross);
    }

    /// <summary>From one wall across to the wall that faces it.</summary>
    public JumpToPosition CheckHorizontalJump(PlatformPiece fromPiece, Vector2 fromPos, bool clockwiseDirection)
    {
        if (fromPiece.IsCircular || fromPiece.HorizontalExit) return JumpToPosition.None;

        bool facingLeft = fromPiece.FacingDirection == Direction.Left;
        bool downward = clockwiseDirection ^ facingLeft;
        var search = new Search(fromPos.X, fromPos.Y, downward ? fromPos.Y - Constants.JumpLeap : fromPos.Y + Constants.JumpLeap);

        for (int i = 0; i < Platforms.Count; i++)
        {
            if (Platforms[i] is not PlatformObject platformObject) continue;
            var global = platformObject.GlobalPos;
            var bounds = platformObject.Platform.Bounds;
            if (OutOfReach(global.X + bounds.X, global.X + bounds.XMax, fromPos.X, global.Y + bounds.Y, global.Y + bounds.YMax, fromPos.Y, search.Aimed))
                continue;
            foreach (var piece in platformObject.Platform.Pieces)
            {
                if (piece == fromPiece || !piece.IsStraight || piece.HorizontalExit) continue;
                if (piece.FacingDirection == fromPiece.FacingDirection) continue;
                float x = global.X + piece.Start.X;
                if (facingLeft ? x > fromPos.X : x < fromPos.X) continue;
                search.Consider(piece, x, global.Y + piece.Start.Y, global.Y + piece.End.Y, downward);
            }
        }
        return search.Piece == null ? JumpToPosition.None : new JumpToPosition(search.Piece, search.Coord, search.BestAcross, search.BestAlong);
    }

    /// <summary>
    /// Whether a platform spanning acrossMin..acrossMax and alongMin..alongMax can hold no landing: every surface
    /// is farther across than a jump reaches, or none reaches between the mouse and the aimed point, which
    /// every landing needs (the aimed point on it, or one of its ends between the two).
    /// </summary>
    private static bool OutOfReach(float acrossMin, float acrossMax, float fromAcross, float alongMin, float alongMax, float fromAlong, float aimed)
    {
        const float reach = Constants.JumpMaxDistance + JumpDistanceTolerance + ReachSlack;
        if (acrossMax < fromAcross - reach || acrossMin > fromAcross + reach) return true;
        return alongMax < MathF.Min(fromAlong, aimed) - ReachSlack || alongMin > MathF.Max(fromAlong, aimed) + ReachSlack;
    }

    /// <summary>
    /// The best candidate so far, in the axes of one search: "across" is the axis the gap is measured on,
    /// "along" the axis of the leap. A nearer surface wins; at the same gap, the landing nearer to the mouse.
    /// </summary>
    private struct Search
    {
        private readonly float _fromAcross;
        private readonly float _fromAlong;
        private readonly float _aimed;
        public readonly float Aimed => _aimed;
        private float _bestDistance;
        public float BestAlong { get; set; }
        public float BestAcross { get; set; }
        public PlatformPiece? Piece { get; set; }
        public double Coord { get; set; }

        public Search(float fromAcross, float fromAlong, float aimed)
        {
            _fromAcross = fromAcross;
            _fromAlong = fromAlong;
            _aimed = aimed;
            _bestDistance = Constants.JumpMaxDistance;
            // nothing found yet: any landing is nearer than this one, so the first surface within reach wins
            BestAlong = float.MinValue;
            BestAcross = 0f;
            Piece = null;
            Coord = 0;
        }

        public void Consider(PlatformPiece candidate, float across, float along1, float along2, bool towardsLess)
        {
            float dist = MathF.Abs(_fromAcross - across);
            if (dist > _bestDistance + JumpDistanceTolerance) return;
            if (!LandingOn(along1, along2, towardsLess, out float landing)) return;

            bool nearer = dist < _bestDistance - JumpDistanceTolerance;
            bool level = !nearer && MathF.Abs(_fromAlong - BestAlong) > MathF.Abs(_fromAlong - landing);
            if (!nearer && !level) return;

            float t = MathF.Abs((landing - along1) / (along2 - along1));
            Coord = candidate.StartCoord * (1f - t) + candidate.EndCoord * t;
            Piece = candidate;
            BestAlong = landing;
            BestAcross = across;
            _bestDistance = dist;
        }

        /// <summary>The aimed point when the surface holds it, else the surface's end farthest along the leap.</summary>
        private readonly bool LandingOn(float along1, float along2, bool towardsLess, out float landing)
        {
            landing = _aimed;
            if (Between(_aimed, along1, along2)) return true;
            bool first = Between(along1, _fromAlong, _aimed);
            bool second = Between(along2, _fromAlong, _aimed);
            if (first && second) landing = towardsLess ? MathF.Min(along1, along2) : MathF.Max(along1, along2);
            else if (first) landing = along1;
            else if (second) landing = along2;
            else return false;
            return true;
        }
    }

    private static bool Between(float value, float a, float b) =>
        a <= b ? value >= a && value <= b : value >= b && value <= a;
}
