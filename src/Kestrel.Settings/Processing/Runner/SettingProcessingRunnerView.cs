namespace Kestrel.SettingsToolkit;

/// <summary>
/// Applies the stored settings to the game when it wakes, and keeps options, settings and game in step while enabled.
/// </summary>
[ExecutionOrder(ExecutionOrderConstants.SettingProcessingRunnerView)]
public class SettingProcessingRunnerView : Behaviour
{
    [Stored] private SettingProcessingRunnerModel _runnerModel = null!;
    [Stored] private ProjectVolumeProfilesModel _projectVolumeProfilesModel = null!;

    protected SettingProcessingRunnerController RunnerController => field ??= new SettingProcessingRunnerController(_runnerModel);

    protected List<ISettingProcessingController> AllControllers { get; private set; } = [];

    private GraphicsVolumeProfileController? _volumeProfiles;

    /// <summary>All of the start-up but the applying, for a runner that must wait for the settings file first.</summary>
    protected void SetupMenus()
    {
        _volumeProfiles = new GraphicsVolumeProfileController(_projectVolumeProfilesModel);
        _volumeProfiles.StoreOriginalValues();
        RunnerController.SetupValidPages();
        RunnerController.SetupProcessorData();
        AllControllers = RunnerController.GetAllSettingProcessingControllers();
        RunnerController.InjectDependencies();
        RunnerController.PerformAdditionalMenuSetup(AllControllers);
    }

    protected override void OnWake()
    {
        SetupMenus();
        RunnerController.ApplyAllSettingsToProcessors(AllControllers);
    }

    protected override void OnEnable() => RunnerController.SubscribeAllViewProcessors();

    protected override void OnDisable() => RunnerController.UnsubscribeAllViewProcessors();

    protected override void OnDestroy() => new GraphicsVolumeProfileController(_projectVolumeProfilesModel).ResetVolumes();
}

/// <summary>The toolkit's places in the order of execution.</summary>
public static class ExecutionOrderConstants
{
    /// <summary>Before the menu views, which build from the lists that the runner fills.</summary>
    public const int SettingProcessingRunnerView = -100;
}
