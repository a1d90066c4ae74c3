namespace Kestrel;

/// <summary>What the text of a scene search names.</summary>
public enum SearchBy
{
    Nothing,
    Tag,
    Name,
    Type,
}
