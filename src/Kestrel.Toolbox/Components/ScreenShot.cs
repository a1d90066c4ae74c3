/*
 * Takes pictures in two steps: a request checks the name and the camera and sets a flag, and the
 * late update does the rendering and saving. Several requests before that pass yield one picture,
 * under the last name given. The key makes the same request, repeating the last name if there is
 * one.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;

namespace Kestrel;

/// <summary>Renders a camera into a PNG in the data folder, on request or at the press of a key.</summary>
public sealed class ScreenShot : Behaviour
{
    private const string DefaultName = "Screenshot";

    public int ResolutionWidth = 512;
    public int ResolutionHeight = 512;
    public bool SaveAlphaChannel;
    public string ScreenshotName = DefaultName;
    public Key ScreenshotKey = Key.K;

    private bool _takeHiResShot;
    private string? _lastName;

    public SceneCamera? CameraToCapture { get; set; }

    public void TakeHiResShot() => TakeHiResShot(string.IsNullOrEmpty(ScreenshotName) ? DefaultName : ScreenshotName);

    /// <summary>Asks for a capture in this frame's late pass. The name has neither folder nor extension.</summary>
    public void TakeHiResShot(string name)
    {
        // The name is joined to the data folder, and a separator or a drive colon could lead the
        // file elsewhere.
        if (name.AsSpan().ContainsAny('/', '\\', ':'))
            throw new ArgumentException($"A screenshot's name cannot hold a path: '{name}'.", nameof(name));

        if (!FindCamera())
        {
            Log.Error("No camera to capture!", this);
            return;
        }

        _takeHiResShot = true;
        _lastName = name;
    }

    protected override void OnWake() => FindCamera();

    protected override void OnLateUpdate()
    {
        // Read before the flag is tested, so a key press is captured in the same frame. Without a
        // keyboard the comparison is false.
        if (Devices.Keyboard?[ScreenshotKey].WasPressedThisFrame == true)
        {
            if (_lastName is null)
                TakeHiResShot();
            else
                TakeHiResShot(_lastName);
        }

        if (!_takeHiResShot)
            return;

        // Cleared before the work, so a capture that throws is not tried again every frame.
        _takeHiResShot = false;
        // The camera may have been destroyed since the request, which is then dropped.
        if (CameraToCapture.IsAlive())
            Save(Capture(CameraToCapture), Path.Combine(App.DataFolder, $"{_lastName}.png"));
    }

    private static void Save(byte[] png, string path)
    {
        try
        {
            SafeFile.WriteAllBytes(path, png);
            Log.Info($"Took screenshot to: {path}");
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Error saving screenshot: {exception.Message}");
        }
    }

    private bool FindCamera()
    {
        // Keeps a usable camera that was assigned, and otherwise searches the children, inactive
        // ones included.
        CameraToCapture = CameraToCapture.OrNull() ?? GetComponentInChildren<SceneCamera>(includeInactive: true);
        return CameraToCapture is not null;
    }

    private byte[] Capture(SceneCamera camera)
    {
        var target = new RenderTexture(ResolutionWidth, ResolutionHeight);
        Texture? picture = null;
        try
        {
            camera.TargetTexture = target;
            camera.Render();
            picture = Graphics.ReadPixels(target);
            return picture.EncodeToPng(SaveAlphaChannel);
        }
        finally
        {
            // Runs on failure too. The camera lets go of the texture before it is destroyed, and
            // picture is still null if rendering or reading threw.
            camera.TargetTexture = null;
            Destroy(target);
            Destroy(picture);
        }
    }
}
