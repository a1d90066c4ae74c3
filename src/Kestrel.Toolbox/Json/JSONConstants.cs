namespace Kestrel.Utils;

/// <summary>The fixed words and character sets of JSON.</summary>
public static class JSONConstants
{
    public const string kNull = "null";
    public const string kBoolTrue = "true";
    public const string kBoolFalse = "false";
    public const string kWhiteSpaceLiterals = " \n\t\r";
    public const string kNumericLiterals = "0123456789+-.eE";

    // Pairs, by position: the character, and the letter that stands for it after a backslash.
    internal const string EscapedCharacters = "\"\\/\b\f\n\r\t";
    internal const string EscapeLetters = "\"\\/bfnrt";
}

public enum eJSONToken
{
    CURLY_OPEN,
    CURLY_CLOSE,
    SQUARED_OPEN,
    SQUARED_CLOSE,
    COLON,
    COMMA,
    STRING,
    NUMBER,
    WHITE_SPACE,
    TRUE,
    FALSE,
    NULL,
    NONE,
}
