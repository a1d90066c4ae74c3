using Kestrel.Engine.UI;

namespace Kestrel.BriskActionGraph;

/// <summary>A shared graph, to run as a sub-graph.</summary>
public sealed class SharedActionGraph : SharedVariable<ActionGraph>;

/// <summary>A shared graph model, to start or to ask about.</summary>
public sealed class SharedActionGraphModel : SharedVariable<ActionGraphModel>;

/// <summary>A shared curve.</summary>
public sealed class SharedAnimationCurve : SharedVariable<Curve>;

/// <summary>A shared requirement.</summary>
public sealed class SharedDataRequirement : SharedVariable<DataRequirement>;

/// <summary>A shared scene object or template.</summary>
public sealed class SharedSceneObject : SharedVariable<SceneObject>;

/// <summary>A shared transform.</summary>
public sealed class SharedTransform : SharedVariable<Transform>;

/// <summary>A shared rectangle of the interface.</summary>
public sealed class SharedRectTransform : SharedVariable<RectTransform>;
