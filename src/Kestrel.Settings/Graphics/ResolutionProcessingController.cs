using Kestrel.AddressableData;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

/// <summary>Offers each of the display's sizes once, and applies the chosen one in the present screen mode.</summary>
public class ResolutionProcessingController(
    SingleVariableDataModel<int> setting,
    MultipleChoiceOptionModel multipleChoiceModel,
    ResolutionProcessingModel processorModel,
    IEnumerable<Resolution> resolutions) : SettingProcessorController<int, int>(setting, multipleChoiceModel, processorModel)
{
    private static readonly ResolutionComparer SameSize = new();

    private readonly Resolution[] _resolutions = [.. resolutions.Distinct(SameSize)];
    private readonly MultipleChoiceOptionModel _multipleChoiceModel = multipleChoiceModel;
    private readonly ResolutionProcessingModel _resolutionProcessingModel = processorModel;

    public override void PerformMenuSetup()
    {
        base.PerformMenuSetup();
        _multipleChoiceModel.Options =
            [.. _resolutions.Select(size => LocalizationParser.GetNonLocalizedString($"{size.Width} x {size.Height}"))];
        OptionModel.Value = IndexShownFor(Setting.Value);
        OptionModel.IsDirty = false;
    }

    public override void ResetMenuOptionToSetting() => SetMenuOptionToValue(Setting.Value);

    protected override int GetMenuOptionValueAsSetting() => OptionModel.Value;

    protected override void ProcessSetting(int settingValue)
    {
        if (_resolutions.Length == 0)
            return;

        // A declined preview goes back to the size before it, which the list may not hold.
        var before = _resolutionProcessingModel.ResolutionBeforePreview;
        if (!IsListed(settingValue) && !IsListed(Setting.Value) && before is { } kept)
        {
            _resolutionProcessingModel.ResolutionBeforePreview = null;
            Screen.SetResolution(kept.Width, kept.Height, Screen.Mode);
            return;
        }

        var current = IndexShownFor(Setting.Value);
        _resolutionProcessingModel.ResolutionBeforePreview =
            IsListed(settingValue) && !IsListed(Setting.Value) ? before ?? Screen.CurrentResolution : null;
        var size = _resolutions[IsListed(settingValue) ? settingValue : current];
        Screen.SetResolution(size.Width, size.Height, Screen.Mode);
    }

    // Against the raw index, an option showing the size in use for an unlisted one would turn dirty and leave its lock listed.
    protected override bool DoesCurrentMenuOptionMatchSetting() => OptionModel.Value == IndexShownFor(Setting.Value);

    protected override void SetMenuOptionToValue(int setting) => OptionModel.Value = IndexShownFor(setting);

    private bool IsListed(int index) => index >= 0 && index < _resolutions.Length;

    /// <summary>
    /// The index itself when it is listed; else the stored one, the display's own size or the largest, in that order.
    /// </summary>
    private int IndexShownFor(int index)
    {
        if (IsListed(index) || _resolutions.Length == 0)
            return index;
        if (IsListed(Setting.Value))
            return Setting.Value;

        var current = _resolutionProcessingModel.ResolutionBeforePreview ?? Screen.CurrentResolution;
        if (Array.FindIndex(_resolutions, size => SameSize.Equals(size, current)) is >= 0 and var found)
            return found;

        Log.Warning("Couldn't find given resolution, using largest available");
        return _resolutions.Length - 1;
    }

    /// <summary>Compares sizes and ignores refresh rates.</summary>
    public sealed class ResolutionComparer : IEqualityComparer<Resolution>
    {
        public bool Equals(Resolution x, Resolution y) => x.Width == y.Width && x.Height == y.Height;

        public int GetHashCode(Resolution resolution) => (resolution.Width * 397) ^ resolution.Height;
    }
}
