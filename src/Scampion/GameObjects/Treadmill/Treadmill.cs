using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A belt on a platform that speeds up what runs its way over it and slows down what runs against it.
/// Its body is one quad as long as the treadmill, hanging below the surface, with a roller at each end.
/// </summary>
public sealed class Treadmill : ScAttachableObject
{
    public Transform? leftDelimiter;
    public Transform? rightDelimiter;
    public GameObject? treadmillBody;
    public Material? treadmillMat;
    public float textureOffset;
    public float textureOffsetVelocity;
    /// <summary>Level units.</summary>
    public float length;
    /// <summary>How many times the texture repeats across the body.</summary>
    public float textureWidth;

    public const float kTextureOffsetVelocity = 2f;
    private const float kDelimiterDepth = -0.01f;

    public override void Prepare()
    {
        base.Prepare();
        length = config.length * (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit;

        float bodyHeight = 0f;
        if (treadmillBody != null && treadmillMat != null)
        {
            // the texture's own height; only the width follows the level
            Utils.AddTextureToGameObject(treadmillBody, null, treadmillMat, new Vector2(length, -1f), 0f);
            Utils.SetAnchorPointForQuad(treadmillBody, new Vector2(0.5f, 1f));
            // the belt scrolls by its texture coordinates, past the texture's edges
            if (treadmillMat.MainTexture != null) treadmillMat.MainTexture.Repeat = true;
            var mesh = treadmillBody.GetComponent<MeshRenderer>()?.Mesh;
            if (mesh != null)
            {
                textureWidth = mesh.Uv[1].X;
                bodyHeight = mesh.Bounds.Height;
            }
        }

        if (leftDelimiter != null) leftDelimiter.LocalPosition = new Vector3(-length / 2f, -bodyHeight / 2f, kDelimiterDepth);
        if (rightDelimiter != null) rightDelimiter.LocalPosition = new Vector3(length / 2f, -bodyHeight / 2f, kDelimiterDepth);
        textureOffsetVelocity = kTextureOffsetVelocity;
        _bodyMesh = treadmillBody?.GetComponent<MeshRenderer>()?.Mesh;
    }

    private Mesh? _bodyMesh;

    /// <summary>The belt runs: its texture scrolls across the body, kept within ten repeats either way.</summary>
    public override void UpdateWithDelta(float delta)
    {
        textureOffset += kTextureOffsetVelocity * delta;
        float wrap = 10f * textureWidth;
        if (textureOffset > wrap) textureOffset -= wrap;
        else if (textureOffset < -wrap) textureOffset += wrap;

        var mesh = _bodyMesh;
        if (mesh == null || mesh.Uv.Length != 4) return;
        // the body's own coordinates, changed in place: a running belt allocates nothing
        var uv = mesh.Uv;
        uv[0] = new Vector2(textureOffset, 0f);
        uv[1] = new Vector2(textureOffset + textureWidth, 0f);
        uv[2] = new Vector2(textureOffset, 1f);
        uv[3] = new Vector2(textureOffset + textureWidth, 1f);
        mesh.MarkChanged();
    }
}
