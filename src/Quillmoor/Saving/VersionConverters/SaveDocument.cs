using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillmoor.Saving.VersionConverters;

/// <summary>A save text opened for repairs. An edit of a node that the save lacks is skipped.</summary>
internal sealed class SaveDocument(string saveData)
{
    private const string _runtimeModels = "RuntimeModels";
    private const string _staticNodes = "StaticNodes";

    private readonly JObject _root = SaveJson.ParseObject(saveData);

    /// <summary>The texts of the run-time models that carry a reference ID. Assign a text's value to change it.</summary>
    public IEnumerable<JValue> RuntimeModels(string referenceID) =>
        (_root[_runtimeModels] as JObject)?.PropertyValues().OfType<JValue>()
            .Where(text => text.ToString().Contains($"\"ReferenceID\":\"{referenceID}\"")) ?? [];

    public bool NodeContains(string savePath, string text) =>
        (_root[_staticNodes] as JObject)?[savePath] is JValue { Value: string node } && node.Contains(text);

    public void ReplaceInNode(string savePath, string oldText, string newText) =>
        EditText(savePath, text => text.Replace(oldText, newText));

    public void EditNode(string savePath, Action<JObject> edit) => EditText(savePath, text =>
    {
        var node = SaveJson.ParseObject(text);
        edit(node);
        return node.ToString(Formatting.None);
    });

    public override string ToString() => _root.ToString(Formatting.None);

    private void EditText(string savePath, Func<string, string> edit)
    {
        if ((_root[_staticNodes] as JObject)?[savePath] is JValue { Value: string text } entry)
            entry.Value = edit(text);
    }
}
