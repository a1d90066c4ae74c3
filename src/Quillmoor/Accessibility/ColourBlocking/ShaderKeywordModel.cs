using Kestrel.Engine.Rendering;

namespace Quillmoor.Accessibility;

/// <summary>Names a global shader keyword.</summary>
public sealed class ShaderKeywordModel : DataAsset
{
    [Stored] private string _keyword = "";

    public string Keyword => _keyword;
}

/// <summary>Switches a keyword for every shader.</summary>
public sealed class ShaderKeywordController(ShaderKeywordModel model)
{
    public void EnableKeyword() => ShaderGlobals.Keywords.Enable(model.Keyword);

    public void DisableKeyword() => ShaderGlobals.Keywords.Disable(model.Keyword);
}
