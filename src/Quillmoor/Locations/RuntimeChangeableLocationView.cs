namespace Quillmoor;

/// <summary>Keeps a location on an object that moves in play.</summary>
public class RuntimeChangeableLocationView : LocationView
{
    protected override void OnUpdate()
    {
        if (Transform.HasChanged)
            UpdateModel();
    }
}
