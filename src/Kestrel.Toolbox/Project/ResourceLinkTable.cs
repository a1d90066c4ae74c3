using Kestrel.Collections;

namespace Kestrel.Project;

/// <summary>Resource links by name, as a stored field.</summary>
public sealed class ResourceLinkTable : SerializableDictionaryBase<string, ResourceLink>;
