using Kestrel.UI.Utility;

namespace Kestrel.UI.PanelSystem;

/// <summary>One kind of screen or overlay: the template of its view, and whether it covers the panels under it.</summary>
public class PanelType : DataAsset
{
    [Stored] private PanelViewBaseComponentReference _panelTemplate = new();
    [Stored] private Visibility _visibility;

    public enum Visibility
    {
        Opaque,
        Transparent,
    }

    public PanelViewBaseComponentReference Template => _panelTemplate;

    public Visibility VisibilityType
    {
        get => _visibility;
        set => _visibility = value;
    }

    /// <summary>Loads the template, or joins the load that an earlier call began. It stays loaded.</summary>
    public virtual async Task<PanelViewBase?> GetTemplateAsync() =>
        _panelTemplate.IsSet ? await _panelTemplate.LoadAssetAsync() : null;
}

/// <summary>Names the template of a panel's view.</summary>
public sealed class PanelViewBaseComponentReference : ComponentReference<PanelViewBase>
{
    public PanelViewBaseComponentReference()
    {
    }

    public PanelViewBaseComponentReference(string guid) : base(guid)
    {
    }
}
