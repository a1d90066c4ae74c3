namespace Kestrel.UI.Camera;

/// <summary>A job that a camera can have, such as drawing the world or the UI.</summary>
public sealed class CameraType : DataAsset;

/// <summary>Lets UI find the camera that has a job, without a reference into the scene.</summary>
public sealed class CameraCollection : RuntimeTable<CameraType, CameraDirector>;
