using System.Collections;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>Textures as text, and turned, mirrored and scaled copies of them.</summary>
public static class TextureExtensions
{
    public enum EncodeTo
    {
        JPG,
        PNG,
    }

    /// <summary>The picture file, in Base64.</summary>
    public static string ToString(this Texture _img, EncodeTo _encodeTo = EncodeTo.PNG) =>
        Convert.ToBase64String(_encodeTo == EncodeTo.JPG ? _img.EncodeToJpeg() : _img.EncodeToPng());

    public static string Serialise(this Texture _img, EncodeTo _encodeTo = EncodeTo.PNG) => JSONUtility.ToJSON(
        new Dictionary<string, object> { ["width"] = _img.Width, ["height"] = _img.Height, ["texture"] = _img.ToString(_encodeTo) });

    public static Texture Deserialise(string _strImg) =>
        JSONUtility.FromJSON(_strImg) is IDictionary entries && entries["texture"] is string data
            ? CreateTexture(data, Convert.ToInt32(entries["width"]), Convert.ToInt32(entries["height"]))
            : throw new FormatException("The text is not a serialised texture.");

    /// <summary>The picture's own size wins over the one given.</summary>
    public static Texture CreateTexture(string _texDataB64, int _width, int _height)
    {
        var texture = new Texture(_width, _height);

        // Handing back the blank texture would pass off data that is no picture as an empty one.
        return texture.LoadImage(Convert.FromBase64String(_texDataB64)) ? texture : throw new FormatException("The data is not a picture.");
    }

    /// <summary>A routine that hands over the screen once this frame is drawn.</summary>
    public static IEnumerator TakeScreenshot(Action<Texture> _onCompletionHandler)
    {
        yield return CoroutineWait.EndOfFrame;
        _onCompletionHandler(Graphics.ReadPixels());
    }

    /// <summary>Transparent outside the texture.</summary>
    public static Color GetPixel(this Texture _inputTex, ReadOnlySpan<Color32> _pixels, Vector2 _coordinate)
    {
        var (x, y) = ((int)_coordinate.X, (int)_coordinate.Y);
        return x < 0 || y < 0 || x >= _inputTex.Width || y >= _inputTex.Height ? default(Color) : _pixels[y * _inputTex.Width + x];
    }

    /// <summary>The sides swap when the angle, in degrees, is nearer a quarter turn than a half or a whole one.</summary>
    public static Texture Rotate(this Texture _inputTex, float _angle)
    {
        var swapsSides = ((_angle - 45) % 180 + 180) % 180 < 90;
        var (width, height) = swapsSides ? (_inputTex.Height, _inputTex.Width) : (_inputTex.Width, _inputTex.Height);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(_angle));

        // Turned about pixel centres: about their corners a half turn would drop a row and a column for transparent ones.
        return Paint(width, height, (x, y) =>
        {
            var fromCentre = new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f);
            return _inputTex.GetPixel(_inputTex.Pixels, _inputTex.Size / 2 + Vector2.Transform(fromCentre, turn));
        });
    }

    public static Texture MirrorTexture(this Texture _inputTex, bool _mirrorHorizontally, bool _mirrorVertically)
    {
        var (width, height) = (_inputTex.Width, _inputTex.Height);
        Log.Info($"[TextureExtensions:Mirror] Output W={width} H={height}");
        return Paint(width, height, (x, y) => _inputTex.GetPixel(_mirrorHorizontally ? width - 1 - x : x, _mirrorVertically ? height - 1 - y : y));
    }

    /// <summary>A factor of 1 gives the texture itself and 0 the shared black one. No side shrinks below a pixel.</summary>
    public static Texture Scale(this Texture _inputTex, float _scaleFactor)
    {
        // A negative factor would ask for a texture of negative size.
        ArgumentOutOfRangeException.ThrowIfLessThan(_scaleFactor, 0);
        if (_scaleFactor is 0 or 1)
            return _scaleFactor == 1 ? _inputTex : Texture.Black;

        var (width, height) = (Scaled(_inputTex.Width), Scaled(_inputTex.Height));
        return Paint(width, height, (x, y) => SampleBilinear(_inputTex, new Vector2(Along(x, width), Along(y, height))));

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * _scaleFactor));

        static float Along(int index, int count) => count == 1 ? 0.5f : index / (count - 1f);
    }

    private static Color SampleBilinear(Texture texture, Vector2 uv)
    {
        var point = uv * (texture.Size - Vector2.One);
        var (x, y) = ((int)point.X, (int)point.Y);
        return Color.Blend(Row(y), Row(y + 1), point.Y - y);

        Color Row(int row) => Color.Blend(texture.GetPixel(x, row), texture.GetPixel(x + 1, row), point.X - x);
    }

    private static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, i / width);

        texture.Apply();
        return texture;
    }
}
