using Kestrel.SettingsToolkit;
using Kestrel.SettingsToolkit.Rebinding;

namespace Quillmoor.Rebinding;

/// <summary>The row of a rebindable binding. Its button model is a <see cref="RebindButtonModel"/>.</summary>
public sealed class RebindOptionModel : ButtonOptionModel
{
    public override void OnValidate()
    {
        base.OnValidate();
        TemplateOverrides.ButtonOverridable = true;
    }
}
