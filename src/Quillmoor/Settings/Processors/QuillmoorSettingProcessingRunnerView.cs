/*
 * Sends the settings to their processors, then applies the bool, float and int relations listed on
 * the component. While enabled, it listens for the save system to finish its initial load of the
 * settings, and that event runs ApplyAllSettings.
 */
using Kestrel.SettingsToolkit;
using Quillmoor.Saving;

namespace Quillmoor.Settings;

/// <summary>The game's settings runner: it applies nothing until the settings file has been read.</summary>
[ExecutionOrder(ExecutionOrderConstants.SettingProcessingRunnerView)]
public sealed class QuillmoorSettingProcessingRunnerView : SettingProcessingRunnerView
{
    [Stored] private List<BoolRelationalSetting> _boolRelationsToProcess = [];
    [Stored] private List<FloatRelationalSetting> _floatRelationsToProcess = [];
    [Stored] private List<IntRelationalSetting> _intRelationsToProcess = [];

    /// <summary>
    /// Null while the locator has no instance, which turns the subscribing and unsubscribing below
    /// into no-ops.
    /// </summary>
    private static SaveSystemModel? SaveSystem => BriskServiceLocator.HasInstance ? BriskServiceLocator.Get<SaveSystemModel>() : null;

    public void ApplyAllSettings()
    {
        RunnerController.ApplyAllSettingsToProcessors(AllControllers);
        // Relations come after the processors, and run in list order within each of the three
        // lists.
        _boolRelationsToProcess.ForEach(setting => setting.ApplyRelations());
        _floatRelationsToProcess.ForEach(setting => setting.ApplyRelations());
        _intRelationsToProcess.ForEach(setting => setting.ApplyRelations());
    }

    protected override void OnWake() => SetupMenus();

    protected override void OnEnable()
    {
        base.OnEnable();
        SaveSystem?.OnSettingsInitialLoadProcessComplete += ApplyAllSettings;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SaveSystem?.OnSettingsInitialLoadProcessComplete -= ApplyAllSettings;
    }
}
