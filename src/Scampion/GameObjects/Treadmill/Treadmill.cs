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
    }
}
