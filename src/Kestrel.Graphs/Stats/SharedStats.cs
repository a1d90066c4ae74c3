using Kestrel.BriskActionGraph.StatTypes;

namespace Kestrel.BriskActionGraph;

/// <summary>A shared float stat.</summary>
public sealed class SharedFloatStat : SharedVariable<FloatStat>;

/// <summary>A shared tracker of a float stat.</summary>
public sealed class SharedFloatTrackerStat : SharedVariable<FloatTrackerStat>;

/// <summary>A shared count.</summary>
public sealed class SharedIntStat : SharedVariable<IntStat>;

/// <summary>A shared tracker of a count.</summary>
public sealed class SharedIntTrackerStat : SharedVariable<IntTrackerStat>;
