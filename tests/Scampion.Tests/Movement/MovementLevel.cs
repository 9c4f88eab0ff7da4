using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Session;
using Scampion.Tests.Objects;

namespace Scampion.Tests.Movement;

/// <summary>
/// A small level for the mouse: sharp-cornered boxes (or any ring) made from level-format entries, a mouse
/// on one of them, all registered in a level container in the order made. Box edges are given in level
/// units; a box's top-left corner must fall on whole file units (multiples of 0.02).
/// </summary>
internal sealed class MovementLevel
{
    public const float Step = 1f / 120f;

    public ObjectFixtures Objects { get; } = new();
    public LevelContainer Container { get; }
    private readonly Dictionary<string, (float Left, float Top, float Width, float Height)> _boxes = new();
    public Player? MousePlayer { get; set; }

    public World World => Objects.World;

    public MovementLevel() => Container = World.CreateObject("LevelContainer").AddComponent<LevelContainer>();

    /// <summary>A box ring: top (floor, faces up), right wall, bottom (ceiling, faces down), left wall, in coordinate order.</summary>
    public PlatformObject Box(string id, float left, float top, float width, float height)
    {
        _boxes[id] = (left, top, width, height);
        return Objects.Platform(id, new[] { new Vector2(width, 0), new Vector2(width, -height), new Vector2(0, -height), Vector2.Zero },
            FileUnits(left), FileUnits(top));
    }

    public PlatformObject Ring(string id, Vector2[] corners, float left = 0, float top = 0) =>
        Objects.Platform(id, corners, FileUnits(left), FileUnits(top));

    public Player Mouse(string platformId, double coordinate, bool clockwise)
    {
        MousePlayer = Objects.On<Player>("mouse", platformId, coordinate, clockwise);
        return MousePlayer;
    }

    // where on a box a point of its surface lies along the ring
    public double OnTop(string box, float x) => x - _boxes[box].Left;
    public double OnRightWall(string box, float y) => _boxes[box].Width + (_boxes[box].Top - y);
    public double OnBottom(string box, float x) => _boxes[box].Width + _boxes[box].Height + (_boxes[box].Left + _boxes[box].Width - x);
    public double OnLeftWall(string box, float y) => 2 * _boxes[box].Width + _boxes[box].Height + (y - (_boxes[box].Top - _boxes[box].Height));

    /// <summary>Links and prepares everything as a level load does, then registers it.</summary>
    public MovementLevel Load()
    {
        Objects.Load();
        foreach (var o in Objects.LevelObjects.Values) Container.AddObject(o);
        if (MousePlayer != null) MousePlayer.LevelContainer = Container;
        return this;
    }

    public void Run(int steps)
    {
        for (int i = 0; i < steps; i++) MousePlayer!.UpdateWithDelta(Step);
    }

    public string? OwnerOf(PlatformPiece? piece) => piece?.Platform?.PlatformObject?.Identifier;

    private static int FileUnits(float levelUnits)
    {
        double file = levelUnits * ObjectFixtures.FileUnitsPerLevelUnit;
        int whole = (int)Math.Round(file);
        if (Math.Abs(file - whole) > 1e-3) throw new ArgumentException($"{levelUnits} is not on whole file units");
        return whole;
    }
}
