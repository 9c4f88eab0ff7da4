using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;

namespace Scampion.Objects.Props;

/// <summary>
/// A belt on a platform that speeds up what runs its way over it and slows down what runs against it.
/// Its body is one quad as long as the treadmill, hanging below the surface, with a roller at each end.
/// </summary>
public sealed class Treadmill : AttachableObject
{
    public Transform? LeftDelimiter { get; set; }
    public Transform? RightDelimiter { get; set; }
    public GameObject? TreadmillBody { get; set; }
    public Material? TreadmillMat { get; set; }
    public float TextureOffset { get; set; }
    public float CurrentTextureOffsetVelocity { get; set; }
    /// <summary>Level units.</summary>
    public float Length { get; set; }
    /// <summary>How many times the texture repeats across the body.</summary>
    public float TextureWidth { get; set; }

    public const float TextureOffsetVelocity = 2f;
    private const float DelimiterDepth = -0.01f;

    public override void Prepare()
    {
        base.Prepare();
        Length = Config.Length * (float)AttachableObjectConfig.LevelUnitsPerFileUnit;

        float bodyHeight = 0f;
        if (TreadmillBody != null && TreadmillMat != null)
        {
            // the texture's own height; only the width follows the level
            SpriteObjects.AddTextureToGameObject(TreadmillBody, null, TreadmillMat, new Vector2(Length, -1f), 0f);
            SpriteObjects.SetAnchorPointForQuad(TreadmillBody, new Vector2(0.5f, 1f));
            // the belt scrolls by its texture coordinates, past the texture's edges
            if (TreadmillMat.MainTexture != null) TreadmillMat.MainTexture.Repeat = true;
            var mesh = TreadmillBody.GetComponent<MeshRenderer>()?.Mesh;
            if (mesh != null)
            {
                TextureWidth = mesh.Uv[1].X;
                bodyHeight = mesh.Bounds.Height;
            }
        }

        if (LeftDelimiter != null) LeftDelimiter.LocalPosition = new Vector3(-Length / 2f, -bodyHeight / 2f, DelimiterDepth);
        if (RightDelimiter != null) RightDelimiter.LocalPosition = new Vector3(Length / 2f, -bodyHeight / 2f, DelimiterDepth);
        CurrentTextureOffsetVelocity = TextureOffsetVelocity;
        _bodyMesh = TreadmillBody?.GetComponent<MeshRenderer>()?.Mesh;
    }

    private Mesh? _bodyMesh;

    /// <summary>The belt runs: its texture scrolls across the body, kept within ten repeats either way.</summary>
    public override void UpdateWithDelta(float delta)
    {
        TextureOffset += TextureOffsetVelocity * delta;
        float wrap = 10f * TextureWidth;
        if (TextureOffset > wrap) TextureOffset -= wrap;
        else if (TextureOffset < -wrap) TextureOffset += wrap;

        var mesh = _bodyMesh;
        if (mesh == null || mesh.Uv.Length != 4) return;
        // the body's own coordinates, changed in place: a running belt allocates nothing
        var uv = mesh.Uv;
        uv[0] = new Vector2(TextureOffset, 0f);
        uv[1] = new Vector2(TextureOffset + TextureWidth, 0f);
        uv[2] = new Vector2(TextureOffset, 1f);
        uv[3] = new Vector2(TextureOffset + TextureWidth, 1f);
        mesh.MarkChanged();
    }
}
