/*
 * Smooths the timings handed to ReportTimings and shows them as text, and outlines colliders as
 * lines queued in a DrawBatch. ReportTimings only updates fields, which DrawText turns into a
 * string about twice a second and draws from that kept string in between. DrawColliders works in
 * world units and needs the batch's world projection, while DrawText works in screen pixels.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// The developer overlay (F3): frame and step times, steps per frame, object, renderer and draw-call counts,
/// and every collider outlined over the scene. When hidden nothing of it runs but the timing report.
/// </summary>
public sealed class DevOverlay
{
    private const int CircleSegments = 32;
    private static readonly (byte, byte, byte, byte) BoxColour = (80, 255, 120, 255);
    private static readonly (byte, byte, byte, byte) CircleColour = (255, 210, 60, 255);
    private readonly Vector2[] _corners = new Vector2[4];
    private double _frameMs, _stepMs, _worstFrameMs;
    private int _steps;
    private readonly FrameRateMeter _rate = new();
    private string _text = "";
    private double _nextTextAt;

    public void ReportTimings(double frameMs, double stepMs, int steps)
    {
        // Zero means no average yet, so the first value is taken whole. After that a tenth of the
        // new value is mixed in: an average of 10 ms followed by a 20 ms frame gives 11.
        _frameMs = _frameMs == 0 ? frameMs : _frameMs * 0.9 + frameMs * 0.1;
        _stepMs = _stepMs == 0 ? stepMs : _stepMs * 0.9 + stepMs * 0.1;
        // Grows until DrawText next rebuilds its text and sets it back to zero, so it covers the
        // time since then.
        _worstFrameMs = Math.Max(_worstFrameMs, frameMs);
        _steps = steps;
        _rate.Count(frameMs);
    }

    /// <summary>Collider outlines, inside the scene's world view.</summary>
    public void DrawColliders(World world, DrawBatch batch)
    {
        foreach (var c in world.Physics.Colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c is BoxCollider2D box)
            {
                box.GetWorldCorners(_corners);
                // The remainder closes the outline: at i = 3 the line runs from corner 3 back to
                // corner 0.
                for (int i = 0; i < 4; i++) batch.Line(_corners[i], _corners[(i + 1) % 4], BoxColour);
            }
            else if (c is CircleCollider2D circle)
            {
                var centre = circle.WorldCenter;
                float r = circle.WorldRadius;
                var prev = centre + new Vector2(r, 0);
                // Each step turns 11.25 degrees, and the last one reaches a full turn, which
                // closes the circle at its starting point.
                for (int i = 1; i <= CircleSegments; i++)
                {
                    float a = i * MathF.Tau / CircleSegments;
                    var next = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
                    batch.Line(prev, next, CircleColour);
                    prev = next;
                }
                batch.Line(centre - new Vector2(r * 0.2f, 0), centre + new Vector2(r * 0.2f, 0), CircleColour);
            }
        }
    }

    /// <summary>The figures, in screen pixels at the top left, with Raylib's own font.</summary>
    public void DrawText(World world, int renderers, int still, int drawCalls, int fontScale)
    {
        double now = Raylib.GetTime();
        // Walking every object and formatting is left to one frame in each half second. The field
        // starts at zero, so the first call builds the text.
        if (now >= _nextTextAt)
        {
            _nextTextAt = now + 0.5;
            _text = string.Create(CultureInfo.InvariantCulture,
                $"frame {_frameMs:0.00} ms (worst {_worstFrameMs:0.0})  fps {_rate.Read():0}\nstep {_stepMs:0.00} ms  steps/frame {_steps}\nobjects {CountObjects(world)}  renderers {renderers} ({still} still)  draw calls {drawCalls}\ncolliders {world.Physics.Colliders.Count}  updatables {world.UpdatableCount}");
            _worstFrameMs = 0;
        }
        int size = 10 * Math.Max(1, fontScale);
        Raylib.DrawRectangle(4, 4, 44 * size, 5 * size, new Raylib_cs.Color(0, 0, 0, 160));
        Raylib.DrawText(_text, 10, 10, size, new Raylib_cs.Color(230, 255, 230, 255));
    }

    /// <summary>
    /// The persistent scene is added only when it is not among the loaded ones, or its objects
    /// would count twice.
    /// </summary>
    private static int CountObjects(World world)
    {
        int n = 0;
        foreach (var scene in world.Scenes.LoadedScenes)
            foreach (var root in scene.RootObjects) n += Count(root.Transform);
        if (!ContainsScene(world, world.Scenes.Persistent))
            foreach (var root in world.Scenes.Persistent.RootObjects) n += Count(root.Transform);
        return n;
    }

    private static bool ContainsScene(World world, Scene scene)
    {
        foreach (var s in world.Scenes.LoadedScenes) if (s == scene) return true;
        return false;
    }

    /// <summary>
    /// Counts the transform itself plus all its descendants, active or not: a parent with two
    /// childless children gives 3.
    /// </summary>
    private static int Count(Engine.Transform t)
    {
        int n = 1;
        for (int i = 0; i < t.ChildCount; i++) n += Count(t.GetChild(i));
        return n;
    }
}
