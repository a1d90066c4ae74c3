/*
 * Turns an action's binding on one device type into an icon object. TryCreateIcon asks the action
 * for its binding, finds the first InputIconInfo that matches it, picks a template for the wanted
 * style and instantiates it, after which ReplaceIconElements lets each InputIconReplacer in the
 * instance fill in its part. The import check reports styles that have several default templates.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.InputSystem;

/// <summary>Knows the pictures of one device type's controls, and the template that shows them in each style.</summary>
public sealed class InputDeviceIconResolver : DataAsset, IImported
{
    [Stored] private InputDeviceType _deviceType = null!;
    [Stored] private List<StyleTemplatePair> _defaultTemplates = [];
    [Stored] private List<InputIconInfo> _inputInfos = [];
    [Stored] private bool _useDefaultInputInfo;
    [Stored] private InputIconInfo _defaultInputInfo = new();

    public InputDeviceType DeviceType => _deviceType;

    public bool TryCreateIcon(
        [NotNullWhen(true)] out SceneObject? icon, InputInteractionStyle? style, InputActionDefinition action, Transform parent,
        string compositeBindingID, bool getCompositeParent)
    {
        icon = null;
        if (!action.TryGetBinding(_deviceType, compositeBindingID, out var binding, getCompositeParent) || binding.Length == 0)
            return false;

        // The first match in list order wins, so narrow entries belong before wildcards that also
        // cover them.
        var info = _inputInfos.Find(entry => entry.Matches(binding)) ?? (_useDefaultInputInfo ? _defaultInputInfo : null);
        // An entry's own templates come before the defaults, so an override wins for its style.
        // Without an entry, or without a template for the style, no icon is made.
        if (info?.TemplateOverrides.Concat(_defaultTemplates).FirstOrDefault(pair => pair.Style == style) is not { } chosen)
            return false;

        icon = chosen.Template.Instantiate(parent);
        ReplaceIconElements(icon, info, binding);
        return true;
    }

    public void ReplaceIconElements(SceneObject icon, InputIconInfo info, string binding)
    {
        // Inactive parts are filled too, so they are right if the template shows them later.
        foreach (var replacer in icon.GetComponentsInChildren<InputIconReplacer>(includeInactive: true))
            replacer.Replace(info, binding);
    }

    void IImported.OnImported(ImportInfo info)
    {
        foreach (var repeated in _defaultTemplates.GroupBy(pair => pair.Style).Where(same => same.Key.IsAlive() && same.Count() > 1))
            info.ReportError($"The style '{repeated.Key!.Name}' has more than one default template.");
    }

    /// <summary>How one control, or a family of them, is shown.</summary>
    public sealed class InputIconInfo
    {
        [Stored] private string _identifier = "";
        [Stored] private bool _identifierIsWildcard;
        /// <summary>
        /// When set, the text replacer writes the binding in capitals, "space" as "SPACE", and
        /// ignores _replacementString.
        /// </summary>
        [Stored] private bool _autoConvertToString = true;
        [Stored] private string _replacementString = "";
        [Stored] private Sprite? _icon;
        [Stored] private Sprite? _pressedIcon;
        [Stored] private List<StyleTemplatePair> _templateOverrides = [];

        public string[] Identifiers => _identifier.Split(';');
        public bool IdentifierIsWildCard => _identifierIsWildcard;
        public bool AutoConvertToString => _autoConvertToString;
        public string ReplacementString => _replacementString;
        public Sprite? Icon => _icon;
        public Sprite? PressedIcon => _pressedIcon;
        public List<StyleTemplatePair> TemplateOverrides => _templateOverrides;

        /// <summary>
        /// Both modes respect case. With the identifier "Stick;dpad", a wildcard entry matches
        /// "leftStick" but an exact one does not.
        /// </summary>
        internal bool Matches(string binding) =>
            Identifiers.Any(piece => _identifierIsWildcard ? binding.Contains(piece, StringComparison.Ordinal) : binding == piece);
    }

    public sealed class StyleTemplatePair
    {
        [Stored] private InputInteractionStyle? _style;
        [Stored] private Template _template = null!;

        public InputInteractionStyle? Style => _style;
        public Template Template => _template;
    }
}
