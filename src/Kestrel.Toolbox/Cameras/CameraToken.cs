/*
 * Takes a snapshot of an engine camera's settings and writes it to the same camera or another.
 * FromCamera reads every setting into a field, and Apply writes every field back, so a new setting
 * needs a field and a line in both methods. The token keeps no link to the camera that it was read
 * from.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>A camera's settings, to be put back later or onto another.</summary>
public struct CameraToken
{
    public CameraClear clearFlags;
    public Color backgroundColor;
    public LayerMask cullingMask;
    public bool orthographic;
    public float orthographicSize;
    public float fieldOfView;
    public float nearClipPlane;
    public float farClipPlane;
    public Rect rect;
    public float depth;
    public int renderingPath;
    /// <summary>
    /// Only the reference is held. The token neither copies the texture nor keeps it from being
    /// released, so the texture must still be usable when the token is applied.
    /// </summary>
    public RenderTexture? targetTexture;
    public bool useOcclusionCulling;
    public bool hdr;
    public bool msaa;
    public bool dynamicResolution;

    public static CameraToken FromCamera(SceneCamera camera) => new()
    {
        clearFlags = camera.Clear,
        backgroundColor = camera.BackgroundColor,
        cullingMask = camera.CullingMask,
        orthographic = camera.IsOrthographic,
        orthographicSize = camera.OrthographicSize,
        fieldOfView = camera.FieldOfView,
        nearClipPlane = camera.NearClip,
        farClipPlane = camera.FarClip,
        rect = camera.Viewport,
        depth = camera.Depth,
        renderingPath = camera.RenderingPath,
        targetTexture = camera.TargetTexture,
        useOcclusionCulling = camera.UsesOcclusionCulling,
        hdr = camera.AllowsHighDynamicRange,
        msaa = camera.AllowsAntiAliasing,
        dynamicResolution = camera.AllowsDynamicResolution,
    };

    /// <summary>
    /// Overwrites all the settings, not just those that differ. A default token is not neutral: it
    /// would write a field of view of 0 and a far plane of 0, so apply only tokens that were filled
    /// first.
    /// </summary>
    public readonly void Apply(SceneCamera camera)
    {
        camera.Clear = clearFlags;
        camera.BackgroundColor = backgroundColor;
        camera.CullingMask = cullingMask;
        camera.IsOrthographic = orthographic;
        camera.OrthographicSize = orthographicSize;
        camera.FieldOfView = fieldOfView;
        camera.NearClip = nearClipPlane;
        camera.FarClip = farClipPlane;
        camera.Viewport = rect;
        camera.Depth = depth;
        camera.RenderingPath = renderingPath;
        camera.TargetTexture = targetTexture;
        camera.UsesOcclusionCulling = useOcclusionCulling;
        camera.AllowsHighDynamicRange = hdr;
        camera.AllowsAntiAliasing = msaa;
        camera.AllowsDynamicResolution = dynamicResolution;
    }
}
