/*
 * Checks how a layer system turns its list of layer models into child transforms of a view, and
 * how items are put on them. The constructor builds what the tests share: a system model that
 * lists A, B and C, a controller that changes it and a view that follows it. The tests act through
 * the controller or the model, then compare the view's children, the models or the reported
 * refusals.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Refusal = Kestrel.UI.UILayerSystemController.InstantiateItemToLayerFailureReason;

namespace Kestrel.UI.Tests;

public sealed class UILayerTests : UITest
{
    private readonly UILayerSystemModel _model;
    private readonly UILayerSystemController _layers;
    private readonly UILayerSystemView _view;
    private readonly RectTransform _item;

    public UILayerTests()
    {
        AddContent("Layer.template.yaml", "UILayerView: {}");
        // Spare is missing from layersInOrder, which gives the refusal test a real layer that the
        // system doesn't list.
        AddContent("Layers.assets.yaml", """
            A: UILayerModel
            B: { UILayerModel: { ignoreReset: true } }
            C: UILayerModel
            Spare: UILayerModel
            System: { UILayerSystemModel: { layersInOrder: ["#A", "#B", "#C"], defaultLayerRootTemplate: Layer } }
            """);
        _model = Assets.Load<UILayerSystemModel>("Layers/System");
        _model.OnPlaymodeAwake();
        _layers = new UILayerSystemController(_model);
        _view = Show("{ rect: fill, UILayerSystemView: { systemModel: Layers/System } }").GetComponent<UILayerSystemView>()!;
        _item = (RectTransform)LoadAsset<Template>("rect: 10", ".template.yaml").Root.Transform;
    }

    private string Order => string.Join(' ', _view.Transform.Children.Select(child => child.Name));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_empties_the_layers_that_heed_it_and_keeps_their_order(bool viewIsListening)
    {
        var (onA, onB) = (_layers.InstantiateItemOnLayer(Layer("A"), _item), _layers.InstantiateItemOnLayer(Layer("B"), _item));

        // While the view is disabled, the request has to wait in the model; enabling the view must
        // still carry it out and clear IsResetRequested.
        _view.Enabled = viewIsListening;
        _layers.Reset();
        _view.Enabled = true;
        RunFrames();

        Assert.Equal((false, true, false), (onA.IsAlive(), onB.IsAlive(), _model.IsResetRequested));
        Assert.Equal("A_View B_View C_View", Order);
    }

    [Fact]
    public void Layers_keep_a_transform_when_their_list_changes()
    {
        // B drops out and loses its transform. C is removed and added again before a frame runs,
        // so it ends behind A.
        _model.LayersInOrder.Set([Layer("C"), Layer("A")]);
        _layers.RemoveLayer(Layer("C"));
        _layers.AddLayer(Layer("C"));
        RunFrames();

        Assert.Equal("A_View C_View", Order);
        Assert.Equal(("C_View", null), (Layer("C").SceneTransform?.Name, Layer("B").SceneTransform));
    }

    [Fact]
    public void A_refusal_gives_the_first_reason_that_applies()
    {
        var reasons = new List<Refusal>();
        _layers.OnInstantiateItemToLayerFailed += reasons.Add;
        EngineObject.DestroyImmediate(_view.SceneObject);

        // Each call removes one obstacle: no layer, no item, an unlisted layer, and last a listed
        // layer whose view is gone. The reasons must therefore arrive in the enum's value order.
        _layers.InstantiateItemOnLayer<RectTransform>(null, null);
        _layers.InstantiateItemOnLayer<RectTransform>(Layer("Spare"), null);
        _layers.InstantiateItemOnLayer(Layer("Spare"), _item);
        _layers.InstantiateItemOnLayer(Layer("A"), _item);

        Assert.Equal(Enum.GetValues<Refusal>(), reasons);
    }

    private static UILayerModel Layer(string name) => Assets.Load<UILayerModel>($"Layers/{name}");
}
