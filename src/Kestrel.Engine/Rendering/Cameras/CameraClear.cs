namespace Kestrel.Engine.Rendering;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    Sky = 1,
    Color = 2,

    /// <summary>What earlier cameras drew, all of it behind what this one draws.</summary>
    Depth = 3,

    /// <summary>As <see cref="Depth"/>: cameras never share their depth.</summary>
    Nothing = 4,
}
