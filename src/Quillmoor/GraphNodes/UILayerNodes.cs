using Kestrel.Engine.UI;
using Quillmoor.Prompts;

namespace Kestrel.UI.ActionGraph;

/// <summary>A shared layer of the interface.</summary>
public sealed class SharedUILayerModel : SharedVariable<UILayerModel>;

/// <summary>A node that puts a copy of something on a layer, and can keep the copy in a variable.</summary>
public abstract class UILayerNode : InstantNode
{
    [Stored] private SharedUILayerModel _layer = new();
    [Stored] private SharedSceneObject _templateInstance = new();

    public override void OnValidate() => RequireAssigned(_layer);

    protected sealed override void Perform()
    {
        var copy = PutOnLayer(new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>()), _layer.Value);
        if (_templateInstance.ReferenceVariable is not null)
            ActionGraphRunner.SetVariableValue(_templateInstance, copy);
    }

    protected abstract SceneObject? PutOnLayer(UILayerSystemController layers, UILayerModel layer);
}

/// <summary>Copies a template and moves the copy to a layer, where it keeps its place on the screen.</summary>
[OneLine("layer", "template", "templateInstance")]
public sealed class AddTemplateToLayerNode : UILayerNode
{
    [Stored] private SharedSceneObject _template = new();

    protected override SceneObject PutOnLayer(UILayerSystemController layers, UILayerModel layer)
    {
        var copy = Instantiate(_template.Value);
        layers.AddItemToLayer(layer, copy.Transform as RectTransform, worldPositionStays: true);
        return copy;
    }
}

/// <summary>Copies a template under a layer, to which its anchors then hold it.</summary>
[OneLine("layer", "template", "templateInstance")]
public sealed class InstantiateTemplateToLayerNode : UILayerNode
{
    [Stored] private SharedPromptTemplateModel _template = new();

    protected override SceneObject? PutOnLayer(UILayerSystemController layers, UILayerModel layer) =>
        layers.InstantiateItemOnLayer(layer, _template.Value?.Template)?.SceneObject;
}
