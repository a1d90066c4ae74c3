namespace Kestrel;

/// <summary>A comparison chosen as data. The bits are less (1), greater (2) and equal (4), except for NotEqual.</summary>
public enum ComparisonOperator
{
    NotEqual = 0,
    LessThan = 1,
    GreaterThan = 2,
    NotEqualAlt = 3,
    Equal = 4,
    LessThanEqual = 5,
    GreatThanEqual = 6,
    Always = 7,
}
