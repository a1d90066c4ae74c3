/*
 * Keeps nothing selected while a panel is appearing, then selects the stored control when the
 * panel view raises ShowComplete. It listens only while enabled.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Kestrel.UI.PanelSystem;

namespace Quillmoor.UI;

/// <summary>Silently selects a panel's first control once the panel has appeared.</summary>
public sealed class PanelViewInitialSelectionHandler : Behaviour
{
    [Stored, FromSameObject] private PanelViewBase _animatedPanelView = null!;
    [Stored] private Selectable _initialSelection = null!;

    protected override void OnEnable()
    {
        _animatedPanelView.ShowStarted += ClearSelection;
        _animatedPanelView.ShowComplete += OnShowComplete;
    }

    protected override void OnDisable()
    {
        _animatedPanelView.ShowStarted -= ClearSelection;
        _animatedPanelView.ShowComplete -= OnShowComplete;
    }

    /// <summary>
    /// Does nothing when there is no current event system.
    /// </summary>
    private static void ClearSelection() => EventSystem.Current?.Select(null);

    private void OnShowComplete()
    {
        // Cleared a second time because something may have been selected since ShowStarted, and
        // the first control should be selected from an empty state.
        ClearSelection();
        InitialSelectionEventData.Select(_initialSelection.SceneObject);
    }
}
