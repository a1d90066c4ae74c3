using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minimap;

/// <summary>A sprite in the world that only the map's camera sees. It moves to its place each time it is displayed.</summary>
public class MinimapIconView : Behaviour
{
    [Stored, FromSameObject] private SpriteRenderer _renderer = null!;
    [Stored] private MinimapIconModel? _minimapIconModel;
    private bool _subscribedToModel;

    public void Setup(MinimapIconModel icon)
    {
        Unsubscribe();
        _minimapIconModel = icon;
        _renderer.Sprite = icon.MinimapIconType.Icon;

        // The model only reports changes, and may have had its scale since before this view was made.
        if (icon.BaseMapScale > 0)
            SetScale(icon.BaseMapScale);

        icon.OnRequestRenderChanged += OnRequestRenderChanged;
        icon.OnBaseMapScaleChanged += SetScale;
        _subscribedToModel = true;
    }

    public void SetScale(float scale)
    {
        var size = _minimapIconModel!.MinimapIconType.BaseIconScaling * scale;
        Transform.LocalScale = new Vector3(size, size, 0);
    }

    protected override void OnEnable()
    {
        if (!_subscribedToModel && _minimapIconModel is not null)
            Setup(_minimapIconModel);
    }

    protected override void OnDisable() => Unsubscribe();

    protected virtual void DisplayIcon()
    {
        Transform.Position = _minimapIconModel!.LocationModel.Position;
        _renderer.Enabled = true;
    }

    protected virtual void HideIcon() => _renderer.Enabled = false;

    private void OnRequestRenderChanged(bool isRequested)
    {
        // Most marks are authored with no flag: they are always allowed, where reading the missing flag would throw.
        if (isRequested && _minimapIconModel!.IsEnabled is null or { Value: true })
            DisplayIcon();
        else
            HideIcon();
    }

    private void Unsubscribe()
    {
        _minimapIconModel?.OnRequestRenderChanged -= OnRequestRenderChanged;
        _minimapIconModel?.OnBaseMapScaleChanged -= SetScale;
        _subscribedToModel = false;
    }
}
