namespace Kestrel.Engine.Cameras;

/// <summary>Where a camera stands and what lens it has.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip)
{
    public static Viewpoint Blend(in Viewpoint from, in Viewpoint to, float t) => new(
        Vector3.BlendUnclamped(from.Position, to.Position, t),
        Quaternion.ArcBlend(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        float.Lerp(from.NearClip, to.NearClip, t),
        float.Lerp(from.FarClip, to.FarClip, t));
}

/// <summary>A timeline's claim on a camera. A missing side is whatever the camera would show without the claim.</summary>
internal readonly record struct CameraOverride(VirtualCamera? From, VirtualCamera? To, float Weight);
