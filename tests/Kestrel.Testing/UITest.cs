using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;

namespace Kestrel.Testing;

/// <summary>An engine test on a 1920x1080 screen, where a canvas unit is a pixel.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Resize(1920, 1080);

    protected static string? SelectedName => EventSystem.Current?.Selected?.Name;

    protected static void Resize(int width, int height) => Screen.SetResolution(width, height, FullScreenMode.Windowed);

    /// <summary>The component of a type on the first object of a name, active or not.</summary>
    protected static T The<T>(string name) where T : Component =>
        World.FindAll<T>(includeInactive: true).First(component => component.Name == name);

    /// <summary>What an element of a screen canvas covers, in pixels.</summary>
    protected static Rect AreaOf(string name)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        The<RectTransform>(name).GetWorldCorners(corners);
        return Rect.FromCorners(corners[0].XY, corners[2].XY);
    }

    protected static void AssertArea(string name, float x, float y, float width, float height)
    {
        Near.Equal(new Vector2(x, y), AreaOf(name).Min, 0.01f);
        Near.Equal(new Vector2(width, height), AreaOf(name).Size, 0.01f);
    }

    /// <summary>Puts a template on a new screen canvas, names it "Root" and runs a frame.</summary>
    protected SceneObject Show(string yaml)
    {
        var root = SpawnTemplate(yaml, SpawnTemplate("{ Canvas: {}, EventSystem: {} }").Transform);
        root.Name = "Root";
        RunFrames();
        return root;
    }
}
