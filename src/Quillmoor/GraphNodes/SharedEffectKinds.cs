using Kestrel.Engine.Cameras;
using Kestrel.Gestures;

namespace Kestrel.BriskActionGraph;

/// <summary>A shared camera noise.</summary>
public sealed class SharedNoiseSettings : SharedVariable<NoiseProfile>;

/// <summary>A shared gesture to trace.</summary>
public sealed class SharedGesture : SharedVariable<Gesture>;
