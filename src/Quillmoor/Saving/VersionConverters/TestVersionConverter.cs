/*
 * Opens the save, overwrites Value in the node at the configured path and writes the save out
 * again, whatever the version; a path the save lacks changes no node.
 */
using Newtonsoft.Json.Linq;

namespace Quillmoor.Saving.VersionConverters;

/// <summary>Sets the saved value of one single-value model.</summary>
public sealed class TestVersionConverter : VersionConverter
{
    [Stored] private string _staticNodePath = "";
    [Stored] private VariableType _variableType;
    [Stored] private bool _boolValue = true;
    [Stored] private int _intValue;
    [Stored] private float _floatValue;
    [Stored] private string _stringValue = "";

    public enum VariableType
    {
        Bool,
        Int,
        Float,
        String,
    }

    /// <summary>
    /// The type picks which field is used: Bool with _boolValue true turns {"Value":false} into
    /// {"Value":true}. String, and any undefined enum value, takes the last branch.
    /// </summary>
    private JValue NewValue => _variableType switch
    {
        VariableType.Bool => new JValue(_boolValue),
        VariableType.Int => new JValue(_intValue),
        VariableType.Float => new JValue(_floatValue),
        _ => new JValue(_stringValue),
    };

    public override string Convert(string version, string saveData)
    {
        var save = new SaveDocument(saveData);
        save.EditNode(_staticNodePath, node => node["Value"] = NewValue);
        return save.ToString();
    }
}
