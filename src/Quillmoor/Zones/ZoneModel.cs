namespace Quillmoor.Zones;

/// <summary>An area of the world that means something to one zone system. Subclasses say what.</summary>
public class ZoneModel : BaseDataModel;

/// <summary>The token with which whoever entered a zone leaves it again.</summary>
public sealed class ZoneHandle;
