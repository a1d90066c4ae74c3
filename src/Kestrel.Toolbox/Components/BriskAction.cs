namespace Kestrel;

/// <summary>The toolbox's event handler: it is told who raised the event.</summary>
public delegate void BriskAction(object sender);

/// <summary>An event handler that is told who raised the event, and about what.</summary>
public delegate void BriskAction<in T>(object sender, T args);
