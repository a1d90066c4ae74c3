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
    public static string ToString(this Texture img, EncodeTo encodeTo = EncodeTo.PNG) =>
        Convert.ToBase64String(encodeTo == EncodeTo.JPG ? img.EncodeToJpeg() : img.EncodeToPng());

    public static string Serialise(this Texture img, EncodeTo encodeTo = EncodeTo.PNG) => JSONUtility.ToJSON(
        new Dictionary<string, object> { ["width"] = img.Width, ["height"] = img.Height, ["texture"] = img.ToString(encodeTo) });

    public static Texture Deserialise(string strImg) =>
        JSONUtility.FromJSON(strImg) is IDictionary entries && entries["texture"] is string data
            ? CreateTexture(data, Convert.ToInt32(entries["width"]), Convert.ToInt32(entries["height"]))
            : throw new FormatException("The text is not a serialised texture.");

    /// <summary>The picture's own size wins over the one given.</summary>
    public static Texture CreateTexture(string texDataB64, int width, int height)
    {
        var texture = new Texture(width, height);

        // Handing back the blank texture would pass off data that is no picture as an empty one.
        return texture.LoadImage(Convert.FromBase64String(texDataB64)) ? texture : throw new FormatException("The data is not a picture.");
    }

    /// <summary>A routine that hands over the screen once this frame is drawn.</summary>
    public static IEnumerator TakeScreenshot(Action<Texture> onCompletionHandler)
    {
        yield return CoroutineWait.EndOfFrame;
        onCompletionHandler(Graphics.ReadPixels());
    }

    /// <summary>Transparent outside the texture.</summary>
    public static Color GetPixel(this Texture inputTex, ReadOnlySpan<Color32> pixels, Vector2 coordinate)
    {
        var (x, y) = ((int)coordinate.X, (int)coordinate.Y);
        return x < 0 || y < 0 || x >= inputTex.Width || y >= inputTex.Height ? default(Color) : pixels[y * inputTex.Width + x];
    }

    /// <summary>The sides swap when the angle, in degrees, is nearer a quarter turn than a half or a whole one.</summary>
    public static Texture Rotate(this Texture inputTex, float angle)
    {
        var swapsSides = ((angle - 45) % 180 + 180) % 180 < 90;
        var (width, height) = swapsSides ? (inputTex.Height, inputTex.Width) : (inputTex.Width, inputTex.Height);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));

        // Turned about pixel centres: about their corners a half turn would drop a row and a column for transparent ones.
        return Paint(width, height, (x, y) =>
        {
            var fromCentre = new Vector2(x + 0.5f - width / 2f, y + 0.5f - height / 2f);
            return inputTex.GetPixel(inputTex.Pixels, inputTex.Size / 2 + Vector2.Transform(fromCentre, turn));
        });
    }

    public static Texture MirrorTexture(this Texture inputTex, bool mirrorHorizontally, bool mirrorVertically)
    {
        var (width, height) = (inputTex.Width, inputTex.Height);
        Log.Info($"[TextureExtensions:Mirror] Output W={width} H={height}");
        return Paint(width, height, (x, y) => inputTex.GetPixel(mirrorHorizontally ? width - 1 - x : x, mirrorVertically ? height - 1 - y : y));
    }

    /// <summary>A factor of 1 gives the texture itself and 0 the shared black one. No side shrinks below a pixel.</summary>
    public static Texture Scale(this Texture inputTex, float scaleFactor)
    {
        // A negative factor would ask for a texture of negative size.
        ArgumentOutOfRangeException.ThrowIfLessThan(scaleFactor, 0);
        if (scaleFactor is 0 or 1)
            return scaleFactor == 1 ? inputTex : Texture.Black;

        var (width, height) = (Scaled(inputTex.Width), Scaled(inputTex.Height));
        return Paint(width, height, (x, y) => SampleBilinear(inputTex, new Vector2(Along(x, width), Along(y, height))));

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scaleFactor));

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
