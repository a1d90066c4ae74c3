namespace Kestrel.Engine.Rendering;

/// <summary>Values and keywords that every shader sees. A material's own values come first.</summary>
public static class ShaderGlobals
{
    public static ShaderValues Properties { get; private set; } = new();

    public static ShaderKeywords Keywords { get; private set; } = new();

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (Properties, Keywords) = (new ShaderValues(), new ShaderKeywords());
}
