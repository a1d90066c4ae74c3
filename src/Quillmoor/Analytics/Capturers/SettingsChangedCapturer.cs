/*
 * Finds which settings differ between the opening and closing of the options. Handlers placed by
 * Subscribe only note that a setting moved; CacheSettingsProfile stores the starting values as
 * text, and FlushChangedSettingsEvents compares, reports and clears. The caller must therefore
 * cache on opening and flush on closing. A number moved from 0.5 to 0.8 and back leaves two notes
 * but sends no event.
 */
using Kestrel.Engine.Rendering;
using Kestrel.SettingsToolkit.GraphicsSettings;
using Quillmoor.Accessibility;
using Quillmoor.Player;
using Quillmoor.Settings;

namespace Quillmoor.Analytics;

/// <summary>Reports, when the options close, each listed setting that is not what it was when they opened.</summary>
public sealed class SettingsChangedCapturer : AnalyticsCapturer
{
    /// <summary>
    /// Holds the text of each readable setting in SettingsLookup as it was when the options opened.
    /// </summary>
    private readonly Dictionary<DataAsset, string?> _allSettings = [];
    private readonly List<DataAsset> _changedSettings = [];

    public override void Subscribe()
    {
        foreach (var entry in Model.SettingsLookup)
        {
            switch (entry.Setting)
            {
                case SingleVariableDataModel<bool> flag:
                    Watch(flag);
                    break;
                case SingleVariableDataModel<float> number:
                    Watch(number);
                    break;
                case SingleVariableDataModel<int> whole:
                    Watch(whole);
                    break;
                case SingleVariableDataModel<string> text:
                    Watch(text);
                    break;
                default:
                    NoteExcluded(entry.Setting);
                    break;
            }
        }

        // The switch above has no case for these value types, so they are watched by name. To be
        // reported they must also be in SettingsLookup, since only listed settings have a starting
        // value to compare with.
        Watch(Model.DyslexicFont);
        Watch(Model.ColourBlocking);
        Watch(Model.QualityLevel);
        Watch(Model.FullScreenMode);
        Watch(Model.Language);
        Watch(Model.RunMode);
        Watch(Model.TouchscreenMoveMode);
    }

    public override void Unsubscribe()
    {
        // Dropping the visit as well keeps a half-finished one from being reported after the next
        // Subscribe.
        base.Unsubscribe();
        ForgetVisit();
    }

    public void CacheSettingsProfile()
    {
        // The handlers also note changes made while the options are closed. Those are thrown away
        // here, so only this visit counts.
        ForgetVisit();
        foreach (var entry in Model.SettingsLookup)
        {
            if (!TryRead(entry.Setting, out var value))
                NoteExcluded(entry.Setting);
            else
                _allSettings.TryAdd(entry.Setting, TextOf(value));
        }
    }

    public void FlushChangedSettingsEvents()
    {
        // Once for each setting: one changed twice in a visit has still changed only once between opening and closing.
        foreach (var setting in _changedSettings.Distinct())
        {
            // A setting without a starting value is passed over. Text serves only for the
            // comparison, "True" against "False" for instance, while the report gets the typed
            // value.
            if (_allSettings.TryGetValue(setting, out var before) && TryRead(setting, out var value) && TextOf(value) != before)
                Report(Controller.GetSettingID(setting), value);
        }

        ForgetVisit();
    }

    /// <summary>The value as it is reported: a bool, float or int, or else a text. False for any other kind of setting.</summary>
    private static bool TryRead(DataAsset? setting, out object? value)
    {
        // Enum settings are turned into their names here, so that Report has only four kinds of
        // value to handle.
        value = setting switch
        {
            SingleVariableDataModel<bool> flag => flag.Value,
            SingleVariableDataModel<float> number => number.Value,
            SingleVariableDataModel<int> whole => whole.Value,
            SingleVariableDataModel<string> text => text.Value,
            SingleVariableDataModel<FontType> font => font.Value.ToString(),
            SingleVariableDataModel<ColourProfile> colours => colours.Value.ToString(),
            SingleVariableDataModel<QualityLevel> quality => quality.Value.ToString(),
            SingleVariableDataModel<FullScreenMode> screen => screen.Value.ToString(),
            SingleVariableDataModel<RunControlSchemeType> run => run.Value.ToString(),
            LocaleSingleVariableDataModel language => language.Value?.ToString() ?? "",
            SingleVariableDataModel<MobileMoveMode> move => move.Value.ToString(),
            _ => null,
        };
        // The plain kinds are tested by type because a text setting may hold null and still be
        // readable. For the rest, null means that no case matched.
        return setting is SingleVariableDataModel<bool> or SingleVariableDataModel<float> or SingleVariableDataModel<int>
            or SingleVariableDataModel<string> || value is not null;
    }

    /// <summary>The text that the value is compared by between the options opening and closing.</summary>
    private static string? TextOf(object? value) => value?.ToString();

    private static void NoteExcluded(DataAsset setting) =>
        QuillmoorDebugLog.DebugLog($"ANALYTICS: Excluding Setting from automatic analytics: {setting}");

    private void Watch<T>(SingleVariableDataModel<T>? setting)
    {
        // The stored action removes the same NoteChange that is added below, with its captured
        // setting. A setting already watched gets no second handler.
        if (setting is not null && TryWatch(setting, () => setting.ValueChanged -= NoteChange))
            setting.ValueChanged += NoteChange;

        // Adds an entry at each change, repeats included; the new value is not kept, as it is read
        // again on closing.
        void NoteChange(T _) => _changedSettings.Add(setting!);
    }

    private void Report(string id, object? value)
    {
        switch (value)
        {
            case bool flag:
                Controller.LogSettingChangedEvent(id, flag);
                break;
            case float number:
                Controller.LogSettingChangedEvent(id, number);
                break;
            case int whole:
                Controller.LogSettingChangedEvent(id, whole);
                break;
            // TryRead lets through only bool, float, int and text, so what is left here is a
            // string or null and the cast holds.
            default:
                Controller.LogSettingChangedEvent(id, (string)value!);
                break;
        }
    }

    /// <summary>
    /// Both collections describe the same visit and must be emptied together, or old notes would be
    /// compared with new starting values.
    /// </summary>
    private void ForgetVisit()
    {
        _changedSettings.Clear();
        _allSettings.Clear();
    }
}
