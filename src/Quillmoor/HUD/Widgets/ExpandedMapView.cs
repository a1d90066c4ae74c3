/*
 * Follows the expanded flag: each change sets whether the canvas group takes input and fires the
 * matching animator trigger.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.HUD;

/// <summary>The minimap opened out. It starts folded away, and takes clicks only while it is open.</summary>
public sealed class ExpandedMapView : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _isMapExpanded = null!;
    [Stored] private string _showAnimTrigger = "Show";
    [Stored] private string _hideAnimTrigger = "Hide";
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;

    protected override void OnEnable()
    {
        _isMapExpanded.ValueChanged += OnExpandedChanged;
        // Closed to input on every enable, whatever the flag holds; it takes a change of the flag
        // to open it.
        _canvasGroup.Interactable = _canvasGroup.BlocksHits = false;
    }

    protected override void OnDisable() => _isMapExpanded.ValueChanged -= OnExpandedChanged;

    private void OnExpandedChanged(bool isExpanded)
    {
        // Set ahead of the trigger, so clicks stop when the folding starts and not when it ends.
        _canvasGroup.Interactable = _canvasGroup.BlocksHits = isExpanded;
        _animator.SetTrigger(isExpanded ? _showAnimTrigger : _hideAnimTrigger);
    }
}
