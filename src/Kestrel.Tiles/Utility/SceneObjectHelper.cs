namespace TileEditor3D.Utility;

/// <summary>Object handling for code that runs both in play and while levels are baked.</summary>
public static class SceneObjectHelper
{
    /// <summary>Destroys at the end of the frame in play, and at once in edit mode, where no frame may follow.</summary>
    public static void SafeDestroy(EngineObject? obj)
    {
        if (App.IsEditMode)
            EngineObject.DestroyImmediate(obj);
        else
            EngineObject.Destroy(obj);
    }
}
