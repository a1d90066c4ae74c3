/*
 * Cuts one patch of lawn when the mower is close enough, and shows the result. The trigger
 * callbacks all lead to a distance test, which marks the model as mowed through the controller;
 * the model's event then comes back here to hide the grass and play the effects. Resetting the
 * model brings the grass back by the same event.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Physics;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>A patch of long grass, which is cut when the mower's blades come near its middle.</summary>
public sealed class GrassView : Behaviour, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener
{
    [Stored] private GrassModel _model = null!;
    [Stored] private SceneObject _grassGraphic = null!;
    [Stored] private SceneObject _grassFXTemplate = null!;
    [Stored] private float _grassWidth = 1;

    private GrassController _controller = null!;

    public void OnTriggerEnter(Collider other) => TryCut(other);

    public void OnTriggerStay(Collider other) => TryCut(other);

    public void OnTriggerExit(Collider other) => TryCut(other);

    protected override void OnWake() => _controller = new GrassController(_model);

    protected override void OnEnable()
    {
        _model.OnMowedChanged += OnMowedChanged;
        // Set here rather than through the handler, so a patch that is already mowed appears cut
        // without repeating its effect and sound.
        _grassGraphic.SetActive(!_model.IsMowed);
    }

    protected override void OnDisable() => _model.OnMowedChanged -= OnMowedChanged;

    private void TryCut(Collider other)
    {
        // With a width of 1 the blades must be less than 0.5 from the middle, so entering the
        // trigger may not be enough and staying in it tests again.
        if (!_model.IsMowed
            && other.GetComponent<LawnMowerCharacterController>() is { } mower
            && Vector3.Distance(Transform.Position, mower.Blades.Position) < _grassWidth / 2)
        {
            _controller.MowGrass();
        }
    }

    private void OnMowedChanged(bool isMowed)
    {
        _grassGraphic.SetActive(!isMowed);
        if (!isMowed)
            return;

        Instantiate(_grassFXTemplate, Transform.Position, Transform.Rotation);
        new SFXEventController().TryPlayOneShot(_model.CutGrassSFX);
    }
}
